using SkiaSharp;

namespace Tikklo.Desktop;

/// <summary>Where the logical screen lies in a window: as large as fits, in the middle, and on whole pixels to stay sharp.</summary>
internal readonly struct Letterbox
{
    public Letterbox(int width, int height)
    {
        float scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        Viewport = SKRectI.Create(new SKPointI((width - size.Width) / 2, (height - size.Height) / 2), size);
    }

    public SKRectI Viewport { get; }

    /// <summary>The screen point, whose y points up, under a pixel of the window.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2(pixel.X - Viewport.Left, Viewport.Bottom - pixel.Y) / new Vector2(Viewport.Width, Viewport.Height) * Screen.Size;
}
