using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>The packed resources, by paths without an extension. One that is missing or damaged is null and one logged error.</summary>
public static class Resources
{
    private static readonly string[] Extensions = [".bytes", ".png", ".jpg", ".wav", ".ttf"];
    private static readonly Dictionary<string, Func<object>> Defined = [];
    private static readonly Dictionary<string, Sprite?> Sprites = [];
    private static readonly Dictionary<string, SKTypeface?> Fonts = [];
    private static readonly HashSet<string> Reported = [];

    private static string Folder => World.IsRunning ? World.Host.ContentFolder : Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>Whether there is a resource at the path; asking logs nothing.</summary>
    public static bool Exists(string path) =>
        Defined.ContainsKey(path) || Templates.Exists(path) || Extensions.Any(extension => File.Exists(Locate(path + extension)));

    public static byte[]? LoadBytes(string path) => Read(path, ".bytes", bytes => bytes);

    public static string? LoadText(string path) => Read(path, ".bytes", Encoding.UTF8.GetString);

    public static SoundClip? LoadSound(string path) => Open(path, ".wav", file => new SoundClip(file));

    /// <summary>A packed picture. It is decoded when it is drawn, so holding on to one costs little.</summary>
    public static Sprite? LoadSprite(string path) =>
        Sprites.TryGetValue(path, out var sprite) ? sprite : Sprites[path] = Defined.ContainsKey(path) ? Load<Sprite>(path) : ReadPicture(path);

    /// <summary>Before its first font, Skia reads every font of the system. A host calls this early to have that done meanwhile.</summary>
    public static void WarmUpFonts() => Task.Run(static () => SKFontManager.Default);

    public static SKTypeface? LoadFont(string path)
    {
        if (!Fonts.TryGetValue(path, out var font))
        {
            Fonts[path] = font = Read(path, ".ttf", bytes => SKTypeface.FromData(SKData.CreateCopy(bytes)) ?? throw new InvalidDataException("It is not a font."));
        }

        return font;
    }

    /// <summary>Names a resource that is made by code, such as a material or a shader.</summary>
    public static void Define(string path, Func<object> create) => Defined[path] = create;

    /// <summary>A new instance of a resource named with <see cref="Define"/>.</summary>
    public static T? Load<T>(string path)
        where T : class => Defined.GetValueOrDefault(path)?.Invoke() as T ?? Missing<T>(path);

    /// <summary>Lets go of the decoded pictures that were not on screen in the last frame.</summary>
    public static void UnloadUnused() => RasterCache.DropUnused();

    internal static T? Missing<T>(string path)
        where T : class => Report<T>(path, $"Missing resource: {path}");

    internal static void Reset()
    {
        Reported.Clear();
        Sprites.Clear();
        Fonts.Clear();
        RasterCache.Clear();
    }

    /// <summary>The file of a resource, or null for a path that leads out of the content folder.</summary>
    private static string? Locate(string file) =>
        Path.IsPathRooted(file) || file.Contains("..") || file.Contains('\0') ? null : Path.Combine(Folder, file);

    private static T? Read<T>(string path, string extension, Func<byte[], T> decode)
        where T : class => Open(path, extension, file => decode(File.ReadAllBytes(file)));

    private static T? Open<T>(string path, string extension, Func<string, T> load)
        where T : class
    {
        try
        {
            return Locate(path + extension) is { } file && File.Exists(file) ? load(file) : Missing<T>(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            return Report<T>(path, $"Damaged resource: {path}. {fault.Message}");
        }
    }

    private static T? Report<T>(string path, string message)
        where T : class
    {
        lock (Reported)
        {
            if (Reported.Add(path))
            {
                StageLog.Error(message);
            }
        }

        return null;
    }

    private static PictureSprite? ReadPicture(string path) => Read(
        path,
        File.Exists(Locate(path + ".jpg")) ? ".jpg" : ".png",
        bytes => new PictureSprite(Path.GetFileName(path), SKData.CreateCopy(bytes), ReadSlices(path)));

    private static Insets ReadSlices(string path)
    {
        if (Locate(path + ".slices") is not { } file || !File.Exists(file))
        {
            return default;
        }

        float[] sides = [.. File.ReadAllText(file).Split(' ').Select(side => float.Parse(side, CultureInfo.InvariantCulture))];
        return sides is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : throw new FormatException("It needs four slices.");
    }
}
