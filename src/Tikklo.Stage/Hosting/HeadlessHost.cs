using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>Runs the stage without a window, on a manual clock, from its creation until it is disposed.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public static readonly DateTimeOffset DefaultStart = new(2024, 6, 15, 12, 0, 0, TimeSpan.Zero);

    private readonly bool ownsDataFolder;

    /// <param name="dataFolder">Where to keep the saves; by default a fresh folder that is deleted afterwards.</param>
    public HeadlessHost(string? dataFolder = null, int seed = 1, DateTimeOffset? start = null, string? contentFolder = null)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("tikklo-").FullName;
        ContentFolder = contentFolder ?? Path.Combine(AppContext.BaseDirectory, "Content");
        Seed = seed;
        Time = new ManualTime(start ?? DefaultStart);
        World.Start(this);
    }

    public ManualTime Time { get; }

    public int Seed { get; }

    public string DataFolder { get; }

    public string ContentFolder { get; }

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    public bool WantsText { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Runs after every frame, for whoever wants to draw or inspect each one.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Is handed each frame to run, for whoever wants to measure it.</summary>
    public Action<Action>? AroundFrame { get; set; }

    TimeProvider IHost.Time => Time;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            (AroundFrame ?? (static step => step()))(static () => World.Step(FrameSeconds));
            AfterFrame?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling((seconds / FrameSeconds) - 0.001f));

    /// <summary>Runs frames until the condition holds, and tells whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (double deadline = Clock.RealTime + withinSeconds; !condition(); Step())
        {
            if (Clock.RealTime >= deadline)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Presses at a screen point and lets go a frame later.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Input.Press(screenPoint);
        Step();
        Input.Release(screenPoint);
        Step();
    }

    /// <summary>Taps the middle of a node, and so whatever lies on top there.</summary>
    public void Tap(IOnNode target) => Tap(target.Node.ScreenRect.Center);

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.Release(to);
        Step();
    }

    public void Press(Key key)
    {
        Input.PressKey(key);
        Step();
    }

    public SKBitmap Picture(int width = Screen.Width)
    {
        var bitmap = new SKBitmap(width, width * Screen.Height / Screen.Width);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        var canvas = surface.Canvas;

        // Things are drawn at their sharpest once they have stood still for a frame.
        World.Draw(canvas, bitmap.Info.Rect);
        World.Draw(canvas, bitmap.Info.Rect);
        return bitmap;
    }

    public void SavePicture(string pngFile, int width = Screen.Width)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngFile))!);
        using var bitmap = Picture(width);
        using var file = File.Create(pngFile);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        if (!World.IsRunning || World.Host != this)
        {
            return;
        }

        World.Stop();
        if (ownsDataFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    void IHost.Log(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            (level == LogLevel.Error ? Errors : Warnings).Add(message);
        }
    }

    void IHost.OpenUrl(Uri address) => OpenedUrls.Add(address);

    void IHost.SetTextInput(bool wanted) => WantsText = wanted;

    void IHost.RequestQuit() => QuitRequested = true;

    void IHost.GiveUp(string reason) => QuitRequested = true;
}
