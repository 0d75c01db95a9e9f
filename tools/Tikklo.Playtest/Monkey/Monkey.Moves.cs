namespace Tikklo.Playtest;

public sealed partial class Monkey
{
    /// <summary>From a glance at another window to well past the absence after which the game starts afresh.</summary>
    private static readonly TimeSpan[] Absences =
        [TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(2), TimeSpan.FromHours(3), TimeSpan.FromDays(1), TimeSpan.FromDays(20)];

    /// <summary>Each move, and how often it is made in a thousand.</summary>
    private (int Share, Action Make)[] Moves => field ??=
    [
        (330, () => Tap(RandomTarget(cardsToo: false))),
        (170, () => Tap(RandomTarget(cardsToo: true))),
        (60, () => Tap(RandomPoint())),
        (80, DoubleClick),
        (50, Burst),
        (120, PlayProperly),
        (30, HoldThrough),
        (50, Drag),
        (15, TurnWheel),
        (70, Back),
        (12, GoAway),
        (5, LoseFocus),
        (4, ChangeDate),
        (2, ChangeZone),
        (2, Restart),
    ];

    /// <summary>Time left before the clock, in UTC or in the zone, reaches the end of the calendar, less an hour to play in.</summary>
    /// <remarks>A clock that has reached it stands still, and that is no way to play; the monkey stops short of it.</remarks>
    private static TimeSpan Room => DateTime.MaxValue - (Clock.Now > Clock.UtcNow ? Clock.Now : Clock.UtcNow) - TimeSpan.FromHours(1);

    private static TimeSpan Short(TimeSpan wanted) => wanted < Room ? wanted : TimeSpan.FromTicks(Math.Max(Room.Ticks, 0));

    private static string Describe(Vector2 point) => $"{point.X:0} {Screen.Height - point.Y:0} ({Input.HitTest(point)?.Node.Path})";

    private void MakeRandomMove()
    {
        // Every other monkey buys nothing, and so meets the adverts and runs out of coins.
        if (seed % 2 == 0 && StandInScreen.IsAnyOpen && Scenes.Find<StoreSheet>() is not null)
        {
            Back();
            session.Wait(1);
            return;
        }

        int roll = random.Next(Moves.Sum(move => move.Share));
        Array.Find(Moves, move => (roll -= move.Share) < 0).Make();
    }

    private Vector2 RandomPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private Vector2 RandomTarget(bool cardsToo)
    {
        var targets = Scenes.Root.FindAllInChildren<Graphic>()
            .Where(graphic => graphic.CatchesPointer && graphic.FindInParents<IPointerClickHandler>() is not null)
            .Where(graphic => cardsToo || graphic.FindInParents<GameCardItem>() is null)
            .ToArray();
        random.Shuffle(targets);
        return Array.Find(targets, Session.CanTap)?.Node.ScreenRect.Center ?? RandomPoint();
    }

    private void Tap(Vector2 point)
    {
        Note($"tap {Describe(point)}");
        session.Host.Tap(point);
    }

    private void DoubleClick()
    {
        var point = RandomTarget(cardsToo: random.Next(3) == 0);
        Tap(point);
        session.Host.Step(random.Next(12));
        Tap(point);
    }

    /// <summary>Clicks that follow each other faster than the frames, as they do when the computer has stalled.</summary>
    private void Burst()
    {
        for (int clicks = random.Next(2, 6); clicks > 0; clicks--)
        {
            var point = RandomTarget(cardsToo: random.Next(2) == 0);
            Note($"click {Describe(point)}");
            Input.Press(point);
            Input.Release(point);
            session.Host.Step(random.Next(3));
        }
    }

    /// <summary>A few quick taps of somebody who knows the answers, without which few words would ever be found.</summary>
    private void PlayProperly()
    {
        for (int taps = random.Next(1, 9); taps > 0 && player.TapNext(); taps--)
        {
            Note("the right tap");
            session.Host.Step(random.Next(10));
        }
    }

    /// <summary>Keeps the button down while the screen changes under it.</summary>
    private void HoldThrough()
    {
        var point = RandomTarget(cardsToo: true);
        Note($"hold {Describe(point)}");
        Input.Press(point);
        session.Host.Step();
        if (random.Next(2) == 0)
        {
            Back();
        }

        session.Host.Step(RandomPause());
        Input.Release(point);
    }

    private void Drag()
    {
        var (from, to) = (random.Next(2) == 0 ? RandomPoint() : RandomTarget(cardsToo: true), RandomPoint());
        Note($"drag {Describe(from)} to {Describe(to)}");
        session.Host.Drag(from, to, frames: random.Next(1, 20));
    }

    private void TurnWheel()
    {
        var (point, notches) = (RandomPoint(), random.Next(-12, 13));
        Note($"turn the wheel by {notches} at {Describe(point)}");
        Input.Move(point);
        Input.TurnWheel(new Vector2(0, notches));
    }

    private void Back()
    {
        Note("back");
        session.Back();
    }

    private void GoAway()
    {
        var absence = Short(random.GetItems(Absences, 1)[0]);
        Note($"minimise for {absence}");
        session.Minimise();
        session.Host.Time.Advance(absence);
        session.Restore();
    }

    private void LoseFocus()
    {
        Note("look at another window");
        World.SetFocus(false);
        session.Host.Step(RandomPause());
        World.SetFocus(true);
    }

    private void ChangeDate()
    {
        int hours = random.Next(-40 * 24, 40 * 24) / (random.Next(2) == 0 ? 1 : 24);
        var shift = Short(TimeSpan.FromHours(hours));
        Note($"move the clock by {shift.TotalHours:0.#} hours");
        session.Host.Time.MoveCalendar(shift);
    }

    private void ChangeZone()
    {
        int offset = Math.Min(random.Next(-12, 15), (int)(Room + Clock.Zone.GetUtcOffset(Clock.UtcNow)).TotalHours);
        Note($"travel to UTC{offset:+0;-0}");
        session.TravelTo(offset);
    }

    private void Restart()
    {
        Note("close the game and start it again");
        session.Relaunch(after: Short(random.GetItems(Absences, 1)[0]));
    }
}
