using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tikklo.Content;

/// <summary>The packaged icons and lettering that pictures may use; it may be used from several threads.</summary>
internal sealed class Supplies(Workspace workspace)
{
    private const string DisplayFont = "@expo-google-fonts/fredoka/600SemiBold/Fredoka_600SemiBold.ttf";

    private static readonly Lock SvgReader = new();

    private readonly ConcurrentDictionary<string, Lazy<JsonDocument>> sets = new();
    private readonly Lazy<SKTypeface> typeface = new(() => SKTypeface.FromFile(workspace.Package(DisplayFont)));

    /// <summary>A packaged icon named as "set:icon", white where it has no colours of its own.</summary>
    public SKSvg Icon(string name)
    {
        var (body, size) = Find(name);
        string markup = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}">{body.Replace("currentColor", "#fff")}</svg>
            """;
        lock (SvgReader)
        {
            return SKSvg.CreateFromSvg(markup);
        }
    }

    /// <summary>The outline of a one-colour icon, centred on the origin.</summary>
    public SKPath Emblem(string name, float size)
    {
        var (body, grid) = Find("ph:" + name);
        var outlines = XElement.Parse($"<g>{body}</g>").Descendants("path").Select(path => Shape.Drawn(path.Attribute("d")!.Value));
        return outlines.Aggregate((sum, next) => sum.Plus(next)).Moved(-grid / 2f, -grid / 2f).Scaled(size / grid);
    }

    /// <summary>The outline of a text in the display typeface, centred on the origin.</summary>
    public SKPath Lettering(string text, float size)
    {
        using var font = new SKFont(typeface.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        using var outline = font.GetTextPath(text, SKPoint.Empty);
        return outline.Moved(-outline.TightBounds.MidX, -outline.TightBounds.MidY);
    }

    private (string Body, int Size) Find(string name)
    {
        string[] parts = name.Split(':', 2);
        string file = workspace.Package($"@iconify-json/{parts[0]}/icons.json");
        if (parts.Length == 2 && File.Exists(file))
        {
            var set = sets.GetOrAdd(file, _ => new(() => JsonDocument.Parse(File.ReadAllBytes(file)))).Value.RootElement;
            if (set.GetProperty("icons").TryGetProperty(parts[1], out var icon))
            {
                return (icon.GetProperty("body").GetString()!, set.GetProperty("width").GetInt32());
            }
        }

        throw new KeyNotFoundException($"No package has the icon \"{name}\".");
    }
}
