using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

/// <summary>Base of tests that reach the daily puzzle's windows by taps. None may log an error that it doesn't expect.</summary>
public abstract class DailyWindowTest : IDisposable
{
    protected const int Level = 20;

    /// <summary>The last day of a month that begins on a Saturday, and so needs six rows.</summary>
    protected static readonly DateOnly Today = new(2022, 1, 31);

    protected Session Session { get; private set; } = null!;

    protected CalendarUI Calendar => (CalendarUI)AppUIMgr.Instance.GetWindowView()!;

    protected DateOnly ChosenDay => Calendar.ChooseItem!.DailyPuzzleDayData is var day ? new(day.Year, day.Month, day.Day) : default;

    protected CupType Cup => Calendar.FindInChildren<CalendarTrophyItem>()!.Cup;

    public void Dispose()
    {
        using (Session)
        {
            Session?.Verify();
        }

        GC.SuppressFinalize(this);
    }

    protected void OpenCalendar(Action<GameCtrl>? prepare = null, DateOnly? today = null)
    {
        Session = Session.Open(new RunOptions { Level = Level, Date = today ?? Today, Prepare = prepare });
        Session.OpenCalendar();
    }

    /// <summary>Home may greet the player with a pop-up.</summary>
    protected void WaitForHome()
    {
        Session.WaitUntil(() => AppUIMgr.Instance.GetWindowView() is HomeUI, "home");
        Session.Wait(2);
    }

    protected DayCellItem Cell(int day) => Calendar.FindByName($"Day{day}")!.Get<DayCellItem>()!;

    protected Node Part(string name) => Session.TopWindow!.FindByName(name)!;

    /// <summary>Plays the next puzzle, and stops as its completion window opens.</summary>
    protected int Solve() => new Player(Session).Solve();

    /// <summary>Plays today's last puzzle, and stops as the calendar opens to celebrate it.</summary>
    protected void FinishToday(Action<GameCtrl>? prepare = null)
    {
        OpenCalendar(game =>
        {
            prepare?.Invoke(game);
            game.PassDailyPuzzles(Today, 2);
        });
        Solve();
        Session.TapText("Continue");
        Session.WaitFor<CalendarUI>();
    }
}
