using SkiaSharp;

namespace Tikklo.Game;

/// <summary>An image cut to a disc as wide as its rectangle, of which a share is in colour and the rest grey.</summary>
public sealed class CircleImage : Image
{
    private static readonly Color GRAY_COLOR = Color.FromBytes(60, 60, 60);

    public int segements = 100;

    /// <summary>The share in colour, anticlockwise from the right.</summary>
    public float showPercent = 1;

    [NotCloned]
    private Disc? disc;

    public static CircleImage Build(Sprite? sprite, float diameter) =>
        new Node("Circle").Sized(diameter).Attach(new CircleImage { Sprite = sprite });

    public override bool Contains(Vector2 localPoint) => IsValid(localPoint);

    /// <summary>Whether a ray from the point crosses the rim an odd number of times.</summary>
    public bool IsValid(Vector2 localPoint)
    {
        var point = localPoint - Node.Rect.Center;
        bool isInside = false;
        for (int i = 0; i < segements; i++)
        {
            // An edge owns one of its ends, so a ray through a corner crosses the rim there exactly once.
            var (from, to) = (RimPoint(i), RimPoint(i + 1));
            isInside ^= (from.Y > point.Y) != (to.Y > point.Y) && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }

        return isInside;
    }

    public override void Draw(Painter painter)
    {
        var look = new Look(Sprite, painter.Size, Color.WithAlpha(1), showPercent, segements);
        if (disc?.Look != look)
        {
            disc?.Dispose();
            disc = new Disc(look, BuildFan(), RecordSprite());
        }

        var canvas = painter.Canvas;
        var paint = painter.Paint(Color.White.WithAlpha(Alpha));
        paint.Shader = disc!.Picture;
        canvas.Save();
        canvas.ClipRoundRect(disc.Edge, antialias: true);
        canvas.DrawVertices(disc.Fan, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        disc?.Dispose();
    }

    private Vector2 RimPoint(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index % segements) / segements);
        return new Vector2(cos, sin) * Node.Width / 2;
    }

    private SKVertices BuildFan()
    {
        var middle = new SKPoint(Node.Width / 2, Node.Height / 2);
        var rim = Enumerable.Range(0, segements + 1).ToList();
        int lastInColour = (int)(showPercent * segements);
        return SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            [middle, .. rim.Select(RimPoint).Select(point => middle + new SKPoint(point.X, -point.Y))],
            [Color.Lerp(GRAY_COLOR, Color.White, showPercent), .. rim.Select(i => i <= lastInColour ? Color.WithAlpha(1) : GRAY_COLOR)]);
    }

    private SKShader? RecordSprite()
    {
        if (Sprite is null)
        {
            return null;
        }

        var area = SKRect.Create(Node.Width, Node.Height);
        using var recorder = new SKPictureRecorder();
        Sprite.Paint(recorder.BeginRecording(area), area.Size);
        using var picture = recorder.EndRecording();
        return picture.ToShader();
    }

    private readonly record struct Look(Sprite? Sprite, Vector2 Size, Color Color, float Share, int Segments);

    /// <summary>What is kept from frame to frame while the look stays the same.</summary>
    private sealed record Disc(Look Look, SKVertices Fan, SKShader? Picture) : IDisposable
    {
        /// <summary>Just inside the fan, whose own edge is jagged.</summary>
        public SKRoundRect Edge { get; } =
            new(SKRect.Inflate(SKRect.Create(Look.Size.X, Look.Size.Y), -1, ((Look.Size.X - Look.Size.Y) / 2) - 1), Look.Size.X / 2);

        public void Dispose()
        {
            Fan.Dispose();
            Picture?.Dispose();
            Edge.Dispose();
        }
    }
}
