using SkiaSharp;

namespace Tikklo.Content;

/// <summary>Paints each theme's background and its small picture, the splash picture, and the picture of the themes to come.</summary>
internal sealed class SceneryStep : IPackStep
{
    private const int JpegQuality = 92;
    private const float MiniWidth = 200;
    private const float MiniHeight = 260;

    /// <summary>The places in the order of the themes' ids.</summary>
    private static readonly Func<Easel, Landscape>[] Places =
    [
        easel => new SunnyMeadow(easel), easel => new DuskPeaks(easel), easel => new LighthouseBay(easel),
        easel => new GoldenDunes(easel), easel => new WinterCabin(easel), easel => new AutumnWoods(easel),
        easel => new BlossomHill(easel), easel => new StarryCamp(easel), easel => new MirrorLake(easel),
        easel => new NorthernLights(easel), easel => new PalmLagoon(easel), easel => new LavenderFields(easel),
    ];

    public IEnumerable<string> Inputs => ["tools/Tikklo.Content/Art/Scenery", "tools/Tikklo.Content/Art/Painting"];

    public void Run(Workspace workspace, PackOutput output)
    {
        var supplies = new Supplies(workspace);
        Parallel.For(0, Places.Length, index =>
        {
            using var easel = new Easel(Landscape.Width, Landscape.Height, supplies);
            var place = Places[index](easel);
            place.Paint();

            using var picture = easel.Snapshot();
            using var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            string number = $"{index + 1:00}";
            output.WriteFile($"BG/theme_{number}/theme_{number}.jpg", jpeg.ToArray());
            new SpriteDesign($"theme_mini_{number}", MiniWidth, MiniHeight, mini => Miniature(mini, picture)).Write(supplies, output);
            if (place is DuskPeaks)
            {
                output.WriteFile("BG/splash/splash.jpg", jpeg.ToArray());
            }
        });

        // The themes still to come have only their small picture, on the card that promises them.
        using var horizon = new Easel(Landscape.Width, Landscape.Height, supplies);
        new FarHorizon(horizon).Paint();
        using var soon = horizon.Snapshot();
        new SpriteDesign("theme_mini_soon", MiniWidth, MiniHeight, mini => Miniature(mini, soon)).Write(supplies, output);
    }

    /// <summary>The small picture leaves out the empty top of the sky.</summary>
    private static void Miniature(Easel easel, SKImage picture)
    {
        const float Corner = 20;
        const float FullHeight = MiniWidth * Landscape.Height / Landscape.Width;
        const float CutBelow = 12;
        using (easel.Inside(Shape.Box(0, 0, MiniWidth, MiniHeight, Corner)))
        {
            easel.Place(picture, SKRect.Create(-MiniWidth / 2, MiniHeight / 2 + CutBelow - FullHeight, MiniWidth, FullHeight));
        }
    }
}
