using SkiaSharp;

namespace Tikklo.Content;

/// <summary>A colour to paint with, written as 0xRRGGBB.</summary>
internal readonly record struct Hue(float Red, float Green, float Blue, float Alpha = 1)
{
    public static readonly Hue White = 0xffffff;
    public static readonly Hue Black = 0x000000;

    /// <summary>The same colour, unseen: what a gradient must fade to if it is not to turn grey on the way.</summary>
    public Hue Clear => this with { Alpha = 0 };

    public static implicit operator Hue(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Hue Of(Hue hue, float opacity) => hue.Fade(opacity);

    /// <summary>The colour at a place from 0 to 1 along evenly spaced stops.</summary>
    public static Hue Along(ReadOnlySpan<Hue> stops, float place)
    {
        float position = Math.Clamp(place, 0, 1) * (stops.Length - 1);
        int index = Math.Min((int)position, stops.Length - 2);
        return stops[index].Mix(stops[index + 1], position - index);
    }

    public Hue Fade(float opacity) => this with { Alpha = Alpha * opacity };

    public Hue Lighter(float share) => Mix(White.Fade(Alpha), share);

    public Hue Darker(float share) => Mix(Black.Fade(Alpha), share);

    public Hue Mix(Hue other, float share) => new(
        float.Lerp(Red, other.Red, share),
        float.Lerp(Green, other.Green, share),
        float.Lerp(Blue, other.Blue, share),
        float.Lerp(Alpha, other.Alpha, share));

    public SKColor ToSkia() => new(ToByte(Red), ToByte(Green), ToByte(Blue), ToByte(Alpha));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
