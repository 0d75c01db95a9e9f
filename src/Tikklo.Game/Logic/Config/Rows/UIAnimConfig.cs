namespace Tikklo.Game;

/// <summary>A row of the animation table: how a window or a button comes in or goes out.</summary>
public sealed class UIAnimConfig
{
    public UIAnimConfigEnum ActionName;
    public string InAndOut = "";
    public float BrightnessStart;
    public float BrightnessEnd;
    public string BrightnessCurve = "";
    public string AlphaStart = "";
    public float AlphaEnd;
    public string AlphaCurve = "";
    public string SizeStart = "";
    public float SizeEnd;
    public string SizeCurve = "";
    public string PosCurve = "";
    public float Duration;
}
