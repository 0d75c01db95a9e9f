namespace Tikklo.Game;

/// <summary>A screen that stands in for another app's: it lies over the whole game and takes its input until it ends.</summary>
public abstract class StandInScreen : Component
{
    private const int AboveEveryWindow = 30_000;
    private const float FadeSeconds = 0.2f;

    private static StandInScreen? open;

    private Action<bool>? ended;

    static StandInScreen() => StaticState.OnReset(() => open = null);

    public static bool IsAnyOpen => open is { IsAlive: true };

    /// <summary>Leaves without buying or earning anything, as the back key does.</summary>
    protected void Dismiss() => End(false);

    protected static T Open<T>(Color backdrop, Action<bool> ended)
        where T : StandInScreen, new()
    {
        var root = new Node(typeof(T).Name).Stretched().Carrying(new SortingCanvas { Order = AboveEveryWindow });
        root.Add(Image.Of(backdrop).Named("Backdrop").Stretched().Catching());
        root.Persist();
        root.Attach(new Group { Alpha = 0 }).FadeTo(1, FadeSeconds);

        T screen = root.Attach(new T { ended = ended });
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
        Enabled = false;

        // It goes on catching the pointer while it fades, so that the second half of a double click lands on nothing.
        this.GetOrAttach<Group>().FadeTo(0, FadeSeconds).OnComplete(Node.Destroy);
        ApplicationMgr.Instance.BackKeyOverride = null;
        ApplicationMgr.Instance.ReportReturnWithoutResume();
        report(accepted);
    }
}
