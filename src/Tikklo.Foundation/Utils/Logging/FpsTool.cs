/*
 * Measures frames and memory and draws them as a text overlay. OnUpdate counts frames and real
 * time until RefreshSeconds have passed, then Refresh recomputes every figure and Show rewrites
 * the label. The getters return the figures of the last refresh, not current ones.
 */
namespace Tikklo.Foundation;

/// <summary>Shows the frame rate and the use of memory over everything else, for as long as it is on a node.</summary>
public sealed class FpsTool : Component
{
    private const float RefreshSeconds = 5;
    /// <summary>
    /// Moves the text down from the top edge, since the label is aligned to the top left.
    /// </summary>
    private const int BlankLines = 10;

    private static readonly TextStyle skin = new("Font/Reading", 30, new Color(1, 0, 0)) { Align = Anchor.TopLeft };

    private readonly PersistentNode overlay = new("FpsOverlay");
    private Label? label;
    private int num;
    private float nowTime;
    private float fpsValue;
    private string memoryInfo = "";
    private string textureMemoryInfo = "";
    private string unusedMemoryInfo = "";
    private string cpuInfo = "";

    /// <summary>The memory in use when the overlay appeared.</summary>
    public string beginMemoryInfo { get; private set; } = "";

    public string GetFpsInfo() => Utility.Text.Format("{0}", fpsValue);

    public string GetMemoryInfo() => memoryInfo;

    public string GetTextureMemoryInfo() => textureMemoryInfo;

    public string GetUnusedMemoryInfo() => unusedMemoryInfo;

    public string GetCPUInfo() => cpuInfo;

    protected override void OnStart()
    {
        beginMemoryInfo = memoryInfo = ToolString.GetSizeInfo(Environment.WorkingSet);
        label = overlay.Node.Add(Label.Of("", skin).Stretched());
        label.SortOrder = short.MaxValue;
        // Until the first refresh the rate shows as 0 and the texture and unused figures are
        // blank.
        Show();
    }

    protected override void OnUpdate()
    {
        num++;
        nowTime += Clock.RealDeltaTime;
        if (nowTime >= RefreshSeconds)
        {
            // Must come before the reset, because it divides by the time gathered, which is at
            // least RefreshSeconds here.
            Refresh();
            (num, nowTime) = (0, 0);
        }
    }

    /// <summary>
    /// The overlay is a node of its own, so it has to be removed explicitly.
    /// </summary>
    protected override void OnDestroy() => overlay.Destroy();

    private void Refresh()
    {
        long heap = GC.GetTotalMemory(forceFullCollection: false);
        // The committed size dates from the last collection while the heap is measured now, so the
        // difference can be negative and is held at 0.
        long unused = Math.Max(0, GC.GetGCMemoryInfo().TotalCommittedBytes - heap);
        // 300 frames in 5 seconds give 60.
        fpsValue = num / nowTime;
        memoryInfo = ToolString.GetSizeInfo(Environment.WorkingSet);
        // Computed as the working set less the unused managed memory.
        textureMemoryInfo = ToolString.GetSizeInfo(Math.Max(0, Environment.WorkingSet - unused));
        unusedMemoryInfo = ToolString.GetSizeInfo(unused);
        // Holds the size of the managed heap; Show leaves it out, and GetCPUInfo returns it.
        cpuInfo = ToolString.GetSizeInfo(heap);
        Show();
    }

    private void Show() => label?.Text = new string('\n', BlankLines)
        + $"Fps :  {GetFpsInfo()}   \nMemory :  {memoryInfo}   \n"
        + $"Texture Memory :  {textureMemoryInfo}   \nUnused Memory :  {unusedMemoryInfo}   \n";
}
