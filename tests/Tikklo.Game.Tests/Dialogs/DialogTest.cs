using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

/// <summary>A test of the whole game, which begins at home for a player who has come some way, and fails on any logged fault.</summary>
public abstract class DialogTest : IDisposable
{
    protected DialogTest(bool dismissPopups = true)
    {
        Session = Session.Open(new RunOptions { Level = 58 });
        if (dismissPopups)
        {
            Session.DismissPopups();
        }
    }

    protected Session Session { get; }

    protected static GameViewController Hub => GameViewController.Instance;

    protected int Coins => Count(ItemId.GoldID);

    public void Dispose()
    {
        using (Session)
        {
            Session.Verify();
        }

        GC.SuppressFinalize(this);
    }

    protected int Count(ItemId item) => Session.Game.GetItemCount(item, isAddTemp: true);

    protected T Open<T>(GameViewConfigEnum view, object? data)
        where T : UIWindowBase
    {
        AppUIMgr.Instance.Show(view, data);
        return Session.WaitFor<T>();
    }

    /// <summary>Opens a window that has no row in the window table, in the place of a pop-up that has one.</summary>
    protected T OpenUnlisted<T>(object? data = null)
        where T : UIWindowBase
    {
        const GameViewConfigEnum Borrowed = GameViewConfigEnum.RemoveAdsUI;
        AppUIMgrConfig.GetUIMgrData(Borrowed)!.ViewPath = typeof(T).Name;
        return Open<T>(Borrowed, data);
    }

    protected void TapTopBar(string icon) => Session.Tap(
        Scenes.Root.FindInChildren<TopBar>()!.FindAllInChildren<Image>().First(image => image.Sprite == Kit.Sprite("icon_" + icon)));

    protected void DoubleClick(IOnNode target)
    {
        var place = target.Node.ScreenRect.Center;
        Session.Tap(target);
        Session.Host.Tap(place);
    }
}
