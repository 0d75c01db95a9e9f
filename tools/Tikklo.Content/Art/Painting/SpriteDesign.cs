using SkiaSharp;

namespace Tikklo.Content;

/// <summary>A sprite's name, its size in canvas units, and how it is painted round its centre.</summary>
internal sealed record SpriteDesign(string Name, float Width, float Height, Action<Easel> Paint)
{
    /// <summary>The borders that do not stretch, as "left top right bottom"; null for a sprite that stretches as a whole.</summary>
    public string? Slices { get; init; }

    /// <summary>A square sprite whose painter works in a square of 100 units, whatever the sprite's size.</summary>
    public static SpriteDesign Square(string name, float size, Action<Easel> paint) => new(name, size, size, easel =>
    {
        using (easel.At(0, 0, size / 100))
        {
            paint(easel);
        }
    });

    public SKImage Render(Supplies supplies)
    {
        using var easel = new Easel(Width, Height, supplies);
        using (easel.At(Width / 2, Height / 2))
        {
            Paint(easel);
        }

        return easel.Snapshot();
    }

    public byte[] ToPng(Supplies supplies)
    {
        const int QuickCompression = 3;
        using var image = Render(supplies);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        return png.ToArray();
    }

    public void Write(Supplies supplies, PackOutput output)
    {
        output.WriteFile($"DynamicImages/{Name}.png", ToPng(supplies));
        if (Slices is not null)
        {
            output.WriteFile($"DynamicImages/{Name}.slices", System.Text.Encoding.UTF8.GetBytes(Slices));
        }
    }
}
