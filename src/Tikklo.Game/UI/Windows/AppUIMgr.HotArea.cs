/*
 * Lays a translucent red image over whatever catches taps inside a window's buttons, while the
 * back door's switch is on. SetObjectAboutHotArea schedules several passes over the window, and
 * each pass adds marks only where there are none yet.
 */
namespace Tikklo.Game;

// A debug aid that shows where buttons can be tapped.
public sealed partial class AppUIMgr
{
    private const string HotAreaName = "HotArea";
    private const string HotAreaPath = "UIPrefabs/HotArea/HotArea";

    /// <summary>Marks a window's buttons, and again later, for those that its animations bring in.</summary>
    public void SetObjectAboutHotArea(Node? target, bool common)
    {
        if (target is null || !BackDoorCtrl.Instance.ShowHotArea)
        {
            // The switch is read only here; passes already scheduled run even if it is turned off
            // later.
            return;
        }

        TimeUpdateMgr.Instance.AddWaitFrameToPlay(2, Mark);
        foreach (float seconds in new[] { 2, 5, 10 })
        {
            TimeUpdateMgr.Instance.AddWaitSecondToPlay(seconds, Mark);
        }

        if (common)
        {
            RefreshCommonItemHotArea();
        }

        void Mark() => target.FindAllInChildren<Button>(includeInactive: true).ForEach(button => TouchAreaAddImage(button.Node));
    }

    private static void TouchAreaAddImage(Node button) => button.Descendants().Where(TestHotAreaForTarget).ToList().ForEach(AddHotAreaShow);

    private static bool TestHotAreaForTarget(Node node) => node.IsAlive && node.Get<Graphic>() is { CatchesPointer: true };

    private static void AddHotAreaShow(Node node)
    {
        // Looking for the mark by name lets the passes at 2 frames and 2, 5 and 10 seconds repeat
        // without piling up images.
        if (node.Find(HotAreaName) is null)
        {
            Templates.Instantiate(HotAreaPath, node);
        }
    }

    [Template(HotAreaPath)]
    private static Image BuildHotArea() => Image.Of(Palette.Red.WithAlpha(0.35f)).Stretched();

    private void RefreshCommonItemHotArea()
    {
        foreach (var shared in new Component?[] { topBar, commonItemUI, commonItemMiddleUI })
        {
            // Passing false for common keeps this from calling itself without end.
            SetObjectAboutHotArea(shared?.Node, common: false);
        }
    }
}
