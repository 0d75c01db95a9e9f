using SkiaSharp;

namespace Tikklo.Desktop;

/// <summary>The pixels of the window, and the way in which Skia reaches them.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Name { get; }

    /// <summary>A canvas over the whole window at its present size, or null while the window has no pixels.</summary>
    SKCanvas? BeginFrame();

    void Present();
}
