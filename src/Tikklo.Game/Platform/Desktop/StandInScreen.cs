namespace Tikklo.Game;

/// <summary>A screen that stands in for another app's: it lies over the whole game and takes its input until it ends.</summary>
public abstract class StandInScreen : Component
{
    private static StandInScreen? open;

    private Action<bool>? ended;

    static StandInScreen() => StaticState.OnReset(() => open = null);

    public static bool IsAnyOpen => open is { IsAlive: true };

    /// <summary>Leaves without buying or earning anything, as the back key does.</summary>
    public void Dismiss() => End(false);

    protected static T Open<T>(Action<bool> ended)
        where T : StandInScreen, new()
    {
        var node = new Node(typeof(T).Name);
        T screen = node.Attach<T>();
        node.Persist();
        screen.ended = ended;
        open = screen;
        ApplicationMgr.Instance.BackKeyOverride = screen.Dismiss;
        return screen;
    }

    /// <summary>Gives the game back and reports the outcome, once however often it is called.</summary>
    protected void End(bool accepted)
    {
        if (ended is not { } report)
        {
            return;
        }

        ended = null;
        open = null;
        Node.Destroy();
        ApplicationMgr.Instance.BackKeyOverride = null;
        ApplicationMgr.Instance.ReportReturnWithoutResume();
        report(accepted);
    }
}
