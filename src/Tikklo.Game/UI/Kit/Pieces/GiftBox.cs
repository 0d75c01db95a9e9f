namespace Tikklo.Game;

/// <summary>A gift box with a loose lid, and the movements that every window gives it.</summary>
public static class GiftBox
{
    private const float PictureSide = 200;
    private const float LidRiseSeconds = 0.3f;
    private const float LidFallSeconds = 0.35f;

    /// <summary>Where a lid that is caught again rests: tilted, one end on the rim of the box and the other raised.</summary>
    private const float AjarX = -16;
    private const float AjarY = 30;
    private const float AjarTilt = -16;

    /// <param name="picture">The name that its "_body" and "_lid" pictures share.</param>
    public static Node Build(string picture, float side)
    {
        var shadow = Kit.Halo(PictureSide, Palette.Shadow).Sized(280, 64).At(0, -90).With(image => image.KeepAspect = false);
        var box = new Node("Box").Sized(PictureSide).Pivoted(Anchor.Bottom).At(0, -PictureSide / 2).Holding(
            Kit.Halo(260, Palette.Cream).Named("Glow").At(0, 20).Faded(0),
            Kit.Picture(picture + "_body").Named("Body"),
            Kit.Picture(picture + "_lid").Named("Lid"));
        var burst = new Node("Burst").Inactive().Holding(ParticleEmitter.Of(Particles.Glow), ParticleEmitter.Of(Particles.Burst));
        return new Node("Gift").Scaled(side / PictureSide).Holding(shadow, box, burst);
    }

    /// <summary>Adds a hop and a rattle of the lid, as if something inside wanted out.</summary>
    public static Clip Fidgeting(Clip clip, string gift) => clip
        .Y($"{gift}/Box", (0.12f, -100), (0.32f, -76, Ease.OutQuad), (0.5f, -100, Ease.InQuad))
        .ScaleY($"{gift}/Box", (0, 1), (0.12f, 0.9f), (0.3f, 1.06f), (0.54f, 0.93f), (0.72f, 1))
        .Rotation($"{gift}/Box/Lid", (0.3f, 0), (0.45f, 6), (0.6f, -5), (0.75f, 3), (0.9f, 0));

    /// <summary>Adds a shake that builds up until, at <paramref name="burst"/> seconds, the lid flies off.</summary>
    public static Clip Opening(Clip clip, string gift, float burst) => Shaking(clip, gift, burst)
        .X($"{gift}/Box/Lid", (burst, 0), (burst + 0.5f, 90, Ease.OutQuad))
        .Y($"{gift}/Box/Lid", (burst, 0), (burst + 0.5f, 150, Ease.OutCubic))
        .Rotation($"{gift}/Box/Lid", (burst, 0), (burst + 0.5f, -50, Ease.OutQuad))
        .Alpha($"{gift}/Box/Lid", (burst + 0.2f, 1), (burst + 0.5f, 0));

    /// <summary>Like <see cref="Opening"/>, for a box that stays on show once it is open: the lid flies up and drops back onto
    /// its rim, ajar, so that the box keeps its bow.</summary>
    public static Clip OpeningAjar(Clip clip, string gift, float burst)
    {
        float top = burst + LidRiseSeconds;
        float rest = top + LidFallSeconds;
        return Shaking(clip, gift, burst)
            .X($"{gift}/Box/Lid", (burst, 0), (top, AjarX * 1.6f, Ease.OutQuad), (rest, AjarX, Ease.InOutQuad))
            .Y($"{gift}/Box/Lid", (burst, 0), (top, 150, Ease.OutCubic), (rest, AjarY, Ease.OutBounce))
            .Rotation($"{gift}/Box/Lid", (burst, 0), (top, AjarTilt * 1.8f, Ease.OutQuad), (rest, AjarTilt, Ease.OutBack));
    }

    private static Clip Shaking(Clip clip, string gift, float burst) => clip
        .Y($"{gift}/Box", (0, -100))
        .Rotation($"{gift}/Box", (0, 0), (burst * 0.25f, 7), (burst * 0.5f, -7), (burst * 0.75f, 5), (burst, 0))
        .ScaleY($"{gift}/Box", (burst * 0.5f, 1), (burst, 0.8f), (burst + 0.12f, 1.12f), (burst + 0.3f, 1))
        .ScaleX($"{gift}/Box", (burst * 0.5f, 1), (burst, 1.14f), (burst + 0.12f, 0.94f), (burst + 0.3f, 1))
        .Alpha($"{gift}/Box/Glow", (burst, 0), (burst + 0.2f, 1))
        .Active($"{gift}/Burst", (0, false), (burst, true));
}
