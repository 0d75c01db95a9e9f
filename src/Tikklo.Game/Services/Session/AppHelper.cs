/*
 * Keeps lists of listeners and calls them from the scene object's pause, quit and update hooks and
 * from a repeating day check. Pausing, resuming and quitting all meet in OnPauseAction, which
 * picks the lists and their direction. The sorted lists are put in order on insertion, so
 * notifying only walks them forwards or backwards. Every listener runs inside Call, which logs its
 * exception, so one that fails does not keep the others from being called.
 */
namespace Tikklo.Game;

/// <summary>Calls ordered listeners when the app pauses or resumes, when a new UTC day begins, and while the screen is touched.</summary>
public sealed class AppHelper : SceneSingleton<AppHelper>
{
    /// <summary>
    /// A new day is therefore noticed with a delay of up to about this long.
    /// </summary>
    private const float DayCheckSeconds = 10;

    private readonly List<Action<bool>> OnSystemActionList = [];
    private readonly List<AppHelperAction<bool>> OnSystemActionSortedList = [];
    private readonly List<AppHelperAction<bool>> OnSystemActionFIFOSortedList = [];
    private readonly List<AppHelperAction<int>> OnDayActionSortedList = [];
    private readonly List<AppHelperAction> OnInputTouchList = [];
    private int OnSystemActionCallCount;
    private DateTime lastTickTime;

    /// <summary>Adds a listener that hears of a resume in rising order, and of a pause in falling order.</summary>
    public static void AddOnSystem(string actionName, Action<bool>? mOnSystem, int sortingOrder) =>
        InsertSorted(Instance.OnSystemActionSortedList, actionName, mOnSystem, sortingOrder);

    /// <summary>Adds a listener that hears of both pause and resume in rising order.</summary>
    public static void AddFIFOOnSystem(string actionName, Action<bool>? mOnSystem, int sortingOrder) =>
        InsertSorted(Instance.OnSystemActionFIFOSortedList, actionName, mOnSystem, sortingOrder);

    public static void RemoveOnSystem(string actionName)
    {
        // One listener of that name is removed from each list. A name that was added twice to the
        // same list needs two calls.
        RemoveLast(Instance.OnSystemActionSortedList, actionName);
        RemoveLast(Instance.OnSystemActionFIFOSortedList, actionName);
    }

    /// <summary>Adds a listener that hears of a pause before all named ones, and of a resume after them.</summary>
    public static void AddOnSystem(Action<bool> mOnSystem)
    {
        // Delegates are equal when target and method are, so adding the same method of the same
        // object again has no effect, and RemoveOnSystem finds it without the original delegate.
        if (!Instance.OnSystemActionList.Contains(mOnSystem))
        {
            Instance.OnSystemActionList.Add(mOnSystem);
        }
    }

    public static void RemoveOnSystem(Action<bool> mOnSystem) => Instance.OnSystemActionList.Remove(mOnSystem);

    public static void AddOnDayChanged(string actionName, Action<int>? mOnChanged, int sortingOrder) =>
        InsertSorted(Instance.OnDayActionSortedList, actionName, mOnChanged, sortingOrder);

    public static void RemoveOnDayChanged(string actionName) => RemoveLast(Instance.OnDayActionSortedList, actionName);

    public static void AddOnInputTouch(string actionName, Action? mAction)
    {
        if (mAction is not null)
        {
            Instance.OnInputTouchList.Add(new AppHelperAction(actionName, mAction));
        }
    }

    /// <summary>
    /// The counter rises with each call, so only the very first one can be ignored, and only if it
    /// is a resume. A first pause is passed on.
    /// </summary>
    public void OnPauseAction(bool pauseStatus)
    {
        // Some systems report a resume as the app starts, which is no return from anywhere.
        if (++OnSystemActionCallCount == 1 && !pauseStatus)
        {
            return;
        }

        if (pauseStatus)
        {
            // With plain listener P, FIFO listeners F1 and F2, and sorted listeners S1 and S2, a
            // pause calls P, F1, F2, S2, S1 and a resume calls S1, S2, F1, F2, P.
            NotifyPlain(Enumerable.Reverse(OnSystemActionList), "OnPause", true);
            Notify(OnSystemActionFIFOSortedList, "OnPause", true);
            Notify(Enumerable.Reverse(OnSystemActionSortedList), "OnPause", true);
        }
        else
        {
            Notify(OnSystemActionSortedList, "OnResume", false);
            Notify(OnSystemActionFIFOSortedList, "OnResume", false);
            NotifyPlain(OnSystemActionList, "OnResume", false);
        }
    }

    protected override void OnCreate()
    {
        // The start itself is the first reference, so the day on which the app starts is not
        // reported as a change.
        lastTickTime = Clock.UtcNow;
        TimeUtil.WaitForSeconds(DayCheckSeconds, OnTimeTick, iterations: -1);
    }

    protected override void OnAppPause(bool paused) => OnPauseAction(paused);

    /// <summary>
    /// Quitting often follows a pause, so listeners can hear of two pauses in a row and must
    /// tolerate that.
    /// </summary>
    protected override void OnAppQuit() => OnPauseAction(true);

    protected override void OnUpdate()
    {
        // Called on each update while a touch lasts, not once per touch. Both conditions are read
        // again at each step: a listener added by another is still called in this pass, and the
        // pass ends once no touch is left.
        for (int i = 0; i < OnInputTouchList.Count && Input.TouchCount > 0; i++)
        {
            Call(OnInputTouchList[i].action, "OnInputTouch", OnInputTouchList[i].actionName);
        }
    }

    private void OnTimeTick()
    {
        DateTime now = Clock.UtcNow;
        int days = TimeUtil.DiffDays(now, lastTickTime);
        // After a gap of several days the listeners get one call with the whole difference, not
        // one call per day.
        if (days != 0)
        {
            Debugger.LogD(FormattableString.Invariant($"[app]:Time to new day {lastTickTime:d} -> {now:d}"));
            Notify(OnDayActionSortedList, "OnDayChanged", days);
        }

        // Must move on after each check, or the same change of day would be reported at every
        // later one.
        lastTickTime = now;
    }

    private static void InsertSorted<T>(List<AppHelperAction<T>> listeners, string name, Action<T>? action, int order)
    {
        if (action is not null)
        {
            // Goes behind the last listener whose order is not higher. With orders 1, 3, 3, 5, a
            // new 3 is inserted at index 3, behind its equals, and a new 0 finds nothing (-1) and
            // goes to index 0. Equal orders thus keep their order of registration, which a
            // reversed walk turns round.
            listeners.Insert(listeners.FindLastIndex(other => other.sortingOrder <= order) + 1, new(name, action, order));
        }
    }

    private static void RemoveLast<T>(List<AppHelperAction<T>> listeners, string name)
    {
        // Takes the match that stands last in the sorted order, which need not be the one added
        // last. An unknown name is ignored.
        int index = listeners.FindLastIndex(listener => listener.actionName == name);
        if (index >= 0)
        {
            listeners.RemoveAt(index);
        }
    }

    private static void Notify<T>(IEnumerable<AppHelperAction<T>> listeners, string occasion, T argument)
    {
        // Walks a copy, since a listener that adds or removes others would otherwise break the
        // enumeration. One that is removed meanwhile still gets this call.
        foreach (AppHelperAction<T> listener in listeners.ToArray())
        {
            Call(() => listener.action(argument), occasion, listener.actionName);
        }
    }

    private static void NotifyPlain(IEnumerable<Action<bool>> listeners, string occasion, bool paused)
    {
        foreach (Action<bool> listener in listeners.ToArray())
        {
            Call(() => listener(paused), occasion, null);
        }
    }

    private static void Call(Action listener, string occasion, string? name)
    {
        try
        {
            listener();
        }
        catch (Exception exception)
        {
            Debugger.LogDError(name is null ? $"[app]:{occasion} Error: {exception}" : $"[app]:{occasion}: {name} Error: {exception}");
        }
    }
}
