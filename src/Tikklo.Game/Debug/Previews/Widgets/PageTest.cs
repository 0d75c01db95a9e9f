/*
 * Hands the strip its two numbers and ShowResult, which logs each index it is given and returns
 * true; without a controller nothing happens.
 */
namespace Tikklo.Game;

/// <summary>Previews the strip that turns pages.</summary>
public sealed class PageTest : Component
{
    public int pointNumber;
    public int beginIndex;
    public PageButtonController? ctrl;

    public static bool ShowResult(int index)
    {
        StageLog.Info($"{index}");
        return true;
    }

    public void SetTestData() => (ctrl ??= this.Get<PageButtonController>())?.Init(pointNumber, beginIndex, ShowResult);
}
