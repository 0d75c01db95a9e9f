/*
 * Drives the debug console, the log window and the debug panel through a real session, by the same
 * taps and typing that a player would use. The console must first be opened and unlocked with its
 * code; only then do commands run, and their effects are read from the game, the switches or the
 * scene. The log window is fed through StageLog and read by its visible texts or by pictures of
 * the screen. The session is opened at level 58, which several expected values rest on.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class ConsoleTests : IDisposable
{
    /// <summary>
    /// The console's answers end in a line break, and they are compared with whole label texts, so
    /// the break is part of the match.
    /// </summary>
    private const string Success = "Success\n";
    private const string Fail = "Fail\n";

    private readonly Session session = Session.Open(new RunOptions { Level = 58 });

    /// <summary>
    /// Read from the session on each use, so checks made after a restart ask the session for its
    /// game again.
    /// </summary>
    private GameCtrl Game => session.Game;

    private static BackDoorCtrl Switches => BackDoorCtrl.Instance;

    public void Dispose() => session.Dispose();

    [Fact]
    public void The_console_stays_behind_its_taps_and_asks_for_its_code_each_time()
    {
        session.DismissPopups();
        // A single tap must not open the console while it is still locked.
        session.TapNode("BackdoorButton");
        session.Wait(1);
        Assert.False(session.IsOpen(GameViewConfigEnum.BackDoorUI));

        session.OpenConsole();
        session.UnlockConsole("guess");
        // A wrong code leaves the switch off and the command field hidden, and what was typed must
        // not be readable on the screen.
        Assert.False(Switches.BackDoorOpen || session.Shows("Command") || session.Shows("guess"));

        // Spaces around the code and its letter case are ignored.
        session.UnlockConsole($" {Switches.BdCode.ToUpperInvariant()} ");
        Assert.True(Switches.BackDoorOpen && session.Shows("Command"));

        session.Type("buildinfo");
        session.Host.Press(Key.Enter);
        Assert.True(session.Shows("Success"));
        // The answer is shown for a while only, and is gone after 2.1 seconds.
        session.Wait(2.1f);
        Assert.False(session.Shows("Success"));

        session.Back();
        session.Wait(1);
        // Once unlocked, one tap is enough to bring the window back, but it asks for the code
        // again before it offers commands.
        session.TapNode("BackdoorButton");
        session.WaitFor<BackDoorUI>();
        Assert.True(session.Shows("Access code") && !session.Shows("Command"));
    }

    [Fact]
    public void Good_and_bad_commands_get_their_answers_and_leave_a_save_that_loads()
    {
        // The counts are taken before any command runs, and the rows build on one another, so
        // their order matters: coins + 50 still holds after "lots", which is answered with success
        // but adds nothing. Command names ignore case and trailing spaces but not a leading one.
        // In "201,,3" the empty piece is skipped, which leaves item 201 and count 3. A day past
        // the month's end is cut down to it: 2024.2.31 finishes February up to the 29th and leaves
        // 1 March alone.
        var (coins, shuffles) = (Count(ItemId.GoldID), Count(ItemId.Shuffle));
        (string Command, string Parameter, string Answer, Func<bool>? Holds)[] table =
        [
            ("", "", Fail, null),
            ("nonsense", "1", Fail, null),
            (" addcoin", "50", Fail, () => Count(ItemId.GoldID) == coins),
            ("AddCoin  ", "50", Success, () => Count(ItemId.GoldID) == coins + 50),
            ("addcoin", "lots", Success, () => Count(ItemId.GoldID) == coins + 50),
            ("additem", "201,,3", Success, () => Count(ItemId.Shuffle) == shuffles + 3),
            ("additem", "201", Fail, null),
            ("additem", "201,3,5", Fail, null),
            ("additem", "201,x", Fail, () => Count(ItemId.Shuffle) == shuffles + 3),
            ("additem", "999,1", Success, null),
            ("getnoads", "", Success, () => Game.HasNoAds()),
            ("addscore", "7", Success, null),
            ("gotolevel", "x", Success, null),
            ("gotolevel", "-4", Success, () => (Game.MainCurLevel, Game.MainMaxLevel) == (1, 58)),
            ("gotolevel", "99", Success, () => Game.MainMaxLevel == 100),
            ("unlocktheme", "", Success, () => Game.GetThemeData(12)!.IsOwn),
            ("dp", "2024.5.3", Success, () => Finished(2024, 5, 3) && !Finished(2024, 5, 4)),
            ("dp", "2024.2.30", Fail, null),
            ("dp", "2024.5", Fail, null),
            ("dp", "2024.may.3", Fail, null),
            ("dpbm", "2024.2.31", Success, () => Finished(2024, 2, 29) && !Finished(2024, 3, 1)),
            ("dpby", "2023.31", Success, () => Finished(2023, 2, 28) && Finished(2023, 12, 31)),
            ("dpby", "99999.2000000000", Success, null),
            ("dpby", "2023", Fail, null),
            ("setgroup", "2", Success, () => Game.GetGroupId() == 2),
            ("setgroup", "5", Fail, () => Game.GetGroupId() == 2),
            ("clearallmark", "", Success, null),
            ("showdebuglayer", "", Success, () => Switches is { ShowDebugLayer: true, SkipLevelComplete: true, RapidLoadLevel: true }),
            ("skiprv", "1", Success, () => Switches is { SkipRvAd: true, SkipInsertAd: false }),
            ("skips", "2", Success, () => Switches.SkipInsertAd),
            ("skiprv", "x", Success, () => !Switches.SkipRvAd),
            ("hotarea", "1", Success, () => Switches.ShowHotArea),
            ("nowhitelist", "", Success, () => Switches.IgnoreDeviceWhiteList),
            ("timescale", "0", Success, () => Clock.TimeScale == 0),
            ("timescale", "1", Success, null),
            ("timescale", "-1", Fail, null),
            ("timescale", "fast", Fail, () => Clock.TimeScale == 1),
            ("animspeed", "5", Success, null),
            ("animspeed", "-2", Fail, null),
            ("animspeed", "", Fail, () => AnimationSpeedCtrl.SpeedUpTimeScale == 5),
            ("showfps", "", Success, () => Scenes.Find<FpsTool>() is not null),
            ("hidefps", "", Success, () => Scenes.Find<FpsTool>() is null),
            ("showlog", "a,b", Success, null),
            ("hidelog", "a", Success, () => !Debugger.GetLogEnable("a") && Debugger.GetLogEnable("b")),
            ("showuilog", "1", Success, () => !DebuggerLog.Instance.m_IsVisible),
            ("soundlog", "", Success, () => SoundItem.EnablLog),
            ("audio", $"{(int)SoundConfigEnum.au_common_btn_click},x", Success + "Check id info", OnlyTheClickSounds),
            ("audio", "-1", Fail, () => SoundMgr.Instance.MuteAudio.Count == 0),
            ("showgreybg", "", Success, null),
            ("buildinfo", "", Success + BuildInfoMgr.GetBuildInfo(), null),
            ("openautojump", "", Success, () => BackDoorUI.OpenAutoJump),
            ("hidebanner", "", Success, null),
        ];
        session.OpenConsole();
        session.UnlockConsole(Switches.BdCode);

        // Assert.All goes through the rows in order and gathers the failures, so one bad row
        // doesn't hide the rest, though it may upset rows that depend on it.
        Assert.All(table, row =>
        {
            session.RunCommand(row.Command, row.Parameter);
            // This looks for a label whose whole text equals the answer, so a longer text that
            // merely contains it won't do.
            Assert.Contains(row.Answer, Session.VisibleLabels().Select(label => label.Text));
            Assert.True(row.Holds?.Invoke() ?? true);
        });

        // One of the marks that were cleared says that the starting coins have been given.
        int coinsLeft = Count(ItemId.GoldID) + DictFeatureMgr.GetValueByKey<int>(FeatureName.CommonConst, FeatureProName.InitCoin);
        // The restart reads the save back, so the checks that follow show which effects were
        // stored.
        session.Restart();
        // The command "gotolevel 99" raised the highest level to 100; the earlier -4 moved only
        // the current level, to 1, and left the highest at 58.
        Assert.Equal((100, 2), (Game.MainMaxLevel, Game.GetGroupId()));
        Assert.Equal((coinsLeft, shuffles + 3), (Count(ItemId.GoldID), Count(ItemId.Shuffle)));
        // Bought and finished things are saved, while the debug layer's switch is off again after
        // a restart.
        Assert.True(Game.HasNoAds() && Finished(2023, 7, 31) && !Switches.ShowDebugLayer);
        session.Verify();
    }

    [Fact]
    public void The_log_console_lists_lines_from_any_thread_by_level()
    {
        session.ExpectedErrors.Add("from a worker");
        // Logged before the window is made visible, and expected not to be listed.
        StageLog.Warning("too early");
        var log = DebuggerLog.Instance;
        log.m_IsVisible = true;
        StageLog.Warning("a warning");
        var worker = new Thread(() => StageLog.Error("from a worker"));
        worker.Start();
        // Joining the worker makes sure that its line has been logged before the next frame is
        // stepped and the window is read.
        worker.Join();
        session.Host.Step();
        Assert.Equal((false, true, true), Shown());
        Assert.True(session.Shows(nameof(ConsoleTests)));

        // The first tap narrows the list to warnings and hides the error; the second brings the
        // error back.
        session.TapText("Warning");
        Assert.Equal((false, true, false), Shown());
        session.TapText("Warning");
        Assert.Equal((false, true, true), Shown());

        // Twenty taps would go on growing the font, but it stops at 40.
        Enumerable.Range(0, 20).ToList().ForEach(_ => session.TapText("FontSize++"));
        Assert.Equal(40, log.fontSize);

        Enumerable.Range(0, 30).ToList().ForEach(line => StageLog.Info($"line {line}"));
        session.Drag(375, 1200, 375, 600);
        session.Wait(3);
        var list = log.FindInChildren<ScrollArea>()!;
        float read = list.Offset.Y;
        session.TapText("FontSize--");
        session.TapText("Close");
        session.Wait(1);
        log.m_IsVisible = true;
        session.Wait(1);
        // The list must come back to the place where it was read, within one unit, after a change
        // of font size and a closing. The floor of 500 also proves that the drag really scrolled,
        // since an offset left at zero would otherwise pass.
        Assert.InRange(list.Offset.Y, Math.Max(read - 1, 500), read + 1);

        session.TapText("Clear");
        Assert.Empty(log.curLog);
        session.TapText("Close");
        Assert.False(session.Shows("Console"));

        (bool, bool, bool) Shown() => (session.Shows("too early"), session.Shows("a warning"), session.Shows("from a worker"));
    }

    [Fact]
    public void A_log_entry_of_any_length_is_shown_down_to_its_last_line()
    {
        const string last = "the last line of a long entry";
        var log = DebuggerLog.Instance;
        log.m_IsVisible = true;
        StageLog.Warning(string.Concat(Enumerable.Range(1, 300).Select(line => $"line {line}\n")) + last);
        session.Host.Step();
        var list = log.FindInChildren<ScrollArea>()!;
        // A progress of 1 on the vertical axis is the end of the list, where the last of the 301
        // lines must be visible.
        list.Progress = Vector2.UnitY;
        session.Wait(0.5f);
        using var atEnd = session.Host.Picture();

        // The same line as an entry of its own, at the top of the list, is what must be found at the end of the long one.
        session.TapText("Clear");
        StageLog.Warning(last);
        session.Host.Step();
        list.Offset = Vector2.Zero;
        session.Wait(0.5f);
        using var alone = session.Host.Picture();

        // Single holds only because the list was cleared first, which leaves one entry with one
        // label.
        var line = list.Content.FindAllInChildren<Label>().Single().Node.ScreenRect;
        // The strip that shows the line alone is searched for within the list's area of the
        // earlier picture, which finds lines that were laid out but not drawn.
        var (row, difference) = Pictures.NearestLikeness(alone, line, atEnd, list.Node.ScreenRect);
        Assert.True(difference < 2, $"The entry's last line is nowhere in the list; the nearest likeness, at row {row}, is {difference} apart.");
        session.Verify();
    }

    /// <summary>
    /// A debug build lets the slider change the value and the button move on to level 59; otherwise
    /// both taps leave things as they were.
    /// </summary>
    [Theory]
    [InlineData(true, 10, "Level 59")]
    [InlineData(false, 0, "Level 58")]
    public void The_panel_shows_the_answers_and_in_a_debug_build_tunes_and_jumps(bool isDebugBuild, float hardValue, string title)
    {
        (Switches.ShowDebugLayer, BuildSettings.Instance.isDebug) = (true, isDebugBuild);
        // The switches are set before the level is entered. The expected text has a comma and a
        // space after each answer, the last one included.
        string answers = string.Concat(session.EnterLevel().playCtrl.GetAllAnswersData().Select(answer => answer.Info + ", "));

        session.TapText("Answers");
        Assert.True(session.Shows(answers));
        session.TapNode("Output");
        Assert.False(session.Shows(answers));

        session.TapText("Physics");
        // The tap on the slider listed under MaxMotionLess is expected to show in hardValue, while
        // maxMotionLess stays 0 in both cases.
        session.Tap(Scenes.Find<PhysicsConfigLayer>()!.configItemList[PhysicsConfigType.MaxMotionLess].slide);
        Assert.Equal((hardValue, 0), (PhysicsConfigMgr.Config.hardValue, PhysicsConfigMgr.Config.maxMotionLess));

        session.TapText("Tests");
        // The recorder must exist before the tap, or it would miss the line. The versions are
        // compared number by number: 9 is less than 10, which gives -1, though as text "9" would
        // come after "1".
        using var log = new LogRecorder();
        session.TapText("VersionCompare");
        Assert.Contains("[default]: 9.8 vs 10.1.2 : -1", log.Lines);

        session.TapNode("NextLevel");
        session.Wait(6);
        Assert.True(session.Shows(title));
        session.Verify();
    }

    /// <summary>
    /// Taking the muted names away from all sound names must leave the click sound alone, so this
    /// fails if another sound is still audible or if the click is muted too.
    /// </summary>
    private static bool OnlyTheClickSounds() =>
        Enum.GetNames<SoundConfigEnum>().Except(SoundMgr.Instance.MuteAudio).SequenceEqual([nameof(SoundConfigEnum.au_common_btn_click)]);

    private int Count(ItemId item) => Game.GetItemCount(item, isAddTemp: true);

    private bool Finished(int year, int month, int day) => Game.IsFinishDailyPuzzleByTime(year, month, day);
}
