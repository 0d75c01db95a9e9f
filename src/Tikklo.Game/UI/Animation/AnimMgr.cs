/*
 * Converts the table's rows to UIAnimRuntime once, on the first lookup, and hands out those same
 * instances afterwards; an id without a row gives null.
 */
namespace Tikklo.Game;

/// <summary>The rows of the animation table by id, read on first use.</summary>
public sealed class AnimMgr : Singleton<AnimMgr>
{
    private readonly Dictionary<UIAnimConfigEnum, UIAnimRuntime> animLibrary = [];
    private bool isInit;

    public UIAnimRuntime? GetConfigInfo(UIAnimConfigEnum id)
    {
        Init();
        return animLibrary.GetValueOrDefault(id);
    }

    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        // Where rows share an id, the first one wins.
        foreach (var row in ConfigManager.GetAnimData().DistinctBy(row => row.ActionName))
        {
            animLibrary[row.ActionName] = new UIAnimRuntime();
            animLibrary[row.ActionName].Convent(row);
        }
    }
}
