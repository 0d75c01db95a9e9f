/*
 * Turns one console line, already split into a command and a parameter, into an effect on the
 * running game and an answer to show. Run reads the parameter once as a whole number, then a
 * single switch picks the case; commands that need several numbers split the text themselves. Most
 * cases go through Do or Grant, which act at once and report success, while a parameter that a
 * case rejects gives Fail. Nothing is stored here: the effects land in the game's own singletons
 * and static switches.
 */
using System.Globalization;
using static Tikklo.Game.BackDoorAnswer;

namespace Tikklo.Game;

/// <summary>The commands of the developers' console.</summary>
public static class BackDoorCommands
{
    private const int LastGroup = 4;
    private const int LongestMonth = 31;

    /// <summary>
    /// Looked up at each use, so no reference to an earlier instance is held here.
    /// </summary>
    private static GameViewController Hub => GameViewController.Instance;

    private static BackDoorCtrl Switches => BackDoorCtrl.Instance;

    /// <summary>
    /// Names are matched exactly and in lower case, which the console window sees to before it
    /// calls. An unknown name gives Fail.
    /// </summary>
    public static BackDoorAnswer Run(BackdoorCommand line)
    {
        string text = line.InputValue;
        int? integer = Integer(text);
        // Text that is no whole number, or one too large for an int, counts as 0 here. Cases that
        // must tell a missing number from a real 0 test integer instead, as setgroup and timescale
        // do.
        int number = integer ?? 0;
        return line.Command switch
        {
            "addcoin" => Grant(ItemId.GoldID, number),
            "getnoads" => Grant(ItemId.NoAds, 1),
            "additem" => Integers(text, ",") is [int id, int count] ? Grant((ItemId)id, count) : Fail,
            "addscore" => Do(() => Hub.BD_AddScore(number)),
            "gotolevel" => Do(() => Hub.EndMainGame(Math.Clamp(number, 0, Hub.GameCtrl.GetConfigMaxLevelId()))),
            "unlocktheme" => Do(Hub.BDAddAllTheme),
            "dp" or "dpbm" or "dpby" => FinishDailyPuzzles(line.Command, Integers(text, ".")),
            "setgroup" => integer is >= 1 and <= LastGroup ? Do(() => Switches.SetGroupId(number)) : Fail,
            "clearallmark" => Do(Switches.ClearAllMark),
            "showdebuglayer" => Do(() => Switches.ShowDebugLayer = Switches.SkipLevelComplete = Switches.RapidLoadLevel = true),
            "skiprv" => Do(() => Switches.SkipRvAd = number != 0),
            "skips" => Do(() => Switches.SkipInsertAd = number != 0),
            "hotarea" => Do(() => Switches.ShowHotArea = number != 0),
            "nowhitelist" => Do(() => Switches.IgnoreDeviceWhiteList = true),
            "timescale" => integer is >= 0 ? Do(() => Clock.TimeScale = number) : Fail,
            "animspeed" => integer is >= 0 ? Do(() => AnimationSpeedCtrl.SpeedUpTimeScale = number) : Fail,
            "showfps" or "hidefps" => Do(() => Hub.BD_ShowFPs(line.Command == "showfps")),
            "showlog" or "hidelog" => Do(() => Debugger.SetLogEnable([.. Parts(text, ",")], line.Command == "showlog")),
            "showuilog" => Do(() => DebuggerLog.Instance.m_IsVisible = text == "0"),
            "soundlog" => Do(() => SoundItem.EnablLog = true),
            "audio" => MuteAllBut(text),
            "showgraybg" or "showgreybg" => Do(() => GameMain.Event.Broadcast(MessageEventName.MessageName_BD_BG_GRAY_FOR_VIDEO_RECORD)),
            "buildinfo" => Success with { Extra = BuildInfoMgr.GetBuildInfo() },
            "openautojump" => Do(() => BackDoorUI.OpenAutoJump = true),

            // The game has no banner to move and no shop to skip, so there is nothing to do.
            "skipshop" or "hidebanner" or "showbannert" or "showbannerb" => Success,
            _ => Fail,
        };
    }

    /// <summary>
    /// Success is returned only after the effect has run to its end; an exception from it goes on
    /// to the caller of Run.
    /// </summary>
    private static BackDoorAnswer Do(Action effect)
    {
        effect();
        return Success;
    }

    private static int? Integer(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : null;

    private static List<string> Parts(string text, string separator) => ToolString.SplitStringToStringList(text, separator);

    /// <summary>
    /// A part that can't be parsed stays in the list as null, so positions hold and the list
    /// patterns can refuse it: "3,5" matches two ints, "3,x" doesn't.
    /// </summary>
    private static List<int?> Integers(string text, string separator) => Parts(text, separator).ConvertAll(Integer);

    /// <summary>
    /// The top bar is refreshed after the item is added, so that it can show the new count.
    /// </summary>
    private static BackDoorAnswer Grant(ItemId item, int count)
    {
        GameLogController.CreateRandomSourceId();
        Hub.AddItem(item, count, ItemGotSourceType.backdoor, isAddTemp: false);
        Hub.RefreshTopBarData();
        return Success;
    }

    /// <summary>
    /// Numbers are parted by dots and extra ones are ignored. "2024.2.10" with dp finishes one day,
    /// "2024.2.10" with dpbm the first ten days of February, and "2024.5" with dpby the first five
    /// days of every month.
    /// </summary>
    private static BackDoorAnswer FinishDailyPuzzles(string command, List<int?> numbers) => (command, numbers) switch
    {
        ("dp", [int year, int month, int day, ..]) when DailyPuzzleTool.IsDate(year, month, day) => FinishDays(year, [month], [day]),
        ("dpbm", [int year, int month, int days, ..]) => FinishDays(year, [month], FirstDays(days)),
        ("dpby", [int year, int days, ..]) => FinishDays(year, [.. Enumerable.Range(1, DailyPuzzleTool.MonthsInYear)], FirstDays(days)),
        _ => Fail,
    };

    /// <summary>
    /// The clamp keeps Range from throwing on a negative count: -3 gives no days, and 40 gives 1 to
    /// 31.
    /// </summary>
    private static int[] FirstDays(int count) => [.. Enumerable.Range(1, Math.Clamp(count, 0, LongestMonth))];

    /// <summary>Days that the calendar doesn't have are skipped, and those before a failing one stay finished.</summary>
    private static BackDoorAnswer FinishDays(int year, int[] months, int[] days)
    {
        try
        {
            foreach (int month in months)
            {
                foreach (int day in days.Where(day => DailyPuzzleTool.IsDate(year, month, day)))
                {
                    Hub.TestPassDailyLevel(year, month, day);
                }
            }
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            return Fail;
        }

        // Reached only when no day has failed, so the temporary properties are cleaned once, after
        // the whole batch.
        return Do(Hub.CleanTempPropertyDic);
    }

    private static BackDoorAnswer MuteAllBut(string ids)
    {
        var muted = SoundMgr.Instance.MuteAudio;
        muted.Clear();
        if (ids == "-1")
        {
            return Fail;
        }

        var kept = Integers(ids, ",");
        // The sounds to mute are stored by name, although the parameter lists those to keep by
        // number.
        muted.AddRange(Enum.GetValues<SoundConfigEnum>().Where(sound => !kept.Contains((int)sound)).Select(sound => sound.ToString()));
        // A null among the kept ids marks a part that was no number. The valid ids still count:
        // "3,x" mutes all but sound 3 and adds the hint.
        return Success with { Extra = kept.Contains(null) ? "Check id info" : "" };
    }
}
