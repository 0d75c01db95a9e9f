using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

/// <summary>Base of tests that open one window with a record of their own, and note what it reports.</summary>
public abstract class WindowTest : IDisposable
{
    protected Session Session { get; } = Session.Bare();

    protected List<string> Reports { get; } = [];

    public void Dispose()
    {
        var faults = Session.Faults.ToList();
        Session.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(faults);
    }

    protected Action Report(string what) => () => Reports.Add(what);

    protected T Open<T>(GameViewConfigEnum view, object record)
        where T : UIWindowBase
    {
        AppUIMgr.Instance.Show(view, record);
        var window = (T)AppUIMgr.Instance.GetViewActiveByID(view)!;
        Session.WaitUntil(() => window.ViewLifeState == ViewLifeState.Normal, typeof(T).Name);
        return window;
    }

    /// <summary>Taps where a part is, whether or not it would answer.</summary>
    protected void TapAt(IOnNode window, string name) => Session.Host.Tap(window.FindByName(name)!);
}
