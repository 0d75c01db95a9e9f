using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>A tint as a filter applies it to a pixel: each channel times the tint, plus the light, or the grey of them all.</summary>
internal sealed record Shade(Color Tint, float Light, bool Greyed);

/// <summary>The filters that tint pictures, made once for each of a limited number of shades.</summary>
internal static class ColorFilters
{
    private const float Steps = 63;
    private const int MostKept = 4096;

    private static readonly Dictionary<(int R, int G, int B, int Light, bool Greyed), SKColorFilter> Kept = [];
    private static readonly Dictionary<SKColorFilter, Shade> Shades = new(ReferenceEqualityComparer.Instance);

    /// <summary>The filter for a tint, whose alpha is ignored; null when it would change nothing.</summary>
    public static SKColorFilter? For(Color tint, float brightness, bool greyed)
    {
        float dim = Math.Min(brightness, 1);
        var key = (R: Step(tint.R * dim), G: Step(tint.G * dim), B: Step(tint.B * dim), Light: Step(brightness - 1), greyed);
        if (key is { R: (int)Steps, G: (int)Steps, B: (int)Steps, Light: 0, greyed: false })
        {
            return null;
        }

        if (!Kept.TryGetValue(key, out var filter))
        {
            if (Kept.Count == MostKept)
            {
                Kept.Clear();
                Shades.Clear();
            }

            var shade = new Shade(new Color(key.R / Steps, key.G / Steps, key.B / Steps), key.Light / Steps, greyed);
            Kept[key] = filter = Create(shade.Tint, shade.Light, greyed);
            Shades[filter] = shade;
        }

        return filter;
    }

    /// <summary>What one of these filters does, so that it can be applied without Skia; null for a filter made elsewhere.</summary>
    public static Shade? ShadeOf(SKColorFilter filter) => Shades.GetValueOrDefault(filter);

    private static int Step(float value) => (int)((Math.Clamp(value, 0, 1) * Steps) + 0.5f);

    private static SKColorFilter Create(Color tint, float light, bool greyed)
    {
        if (light == 0 && !greyed)
        {
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        float[] luma = [0.3f * tint.R, 0.59f * tint.G, 0.11f * tint.B, 0, light];
        return SKColorFilter.CreateColorMatrix(greyed
            ? [.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]
            : [tint.R, 0, 0, 0, light, 0, tint.G, 0, 0, light, 0, 0, tint.B, 0, light, 0, 0, 0, 1, 0]);
    }
}
