using Newtonsoft.Json.Linq;

namespace Tikklo.Game.Tests;

/// <summary>The game's logic without its screens, on a headless host and a save folder of its own that outlives restarts.</summary>
public sealed class GameFixture : IDisposable
{
    private readonly string dataFolder = Directory.CreateTempSubdirectory("tikklo-").FullName;
    private readonly JObject features = [];

    private GameCtrl? ctrl;
    private int launches;

    /// <summary>Brings the stage and the framework up; the game itself waits for <see cref="Boot"/>.</summary>
    /// <param name="now">The date and time to begin at; the host's zone is UTC.</param>
    /// <param name="savesFrom">A folder whose files are copied into the save folder first.</param>
    /// <param name="beforeStart">Changes the files of the save folder before the host has read any.</param>
    public GameFixture(DateTime? now = null, string? savesFrom = null, Action<string>? beforeStart = null)
    {
        foreach (string file in savesFrom is null ? [] : Directory.GetFiles(savesFrom))
        {
            File.Copy(file, Path.Combine(dataFolder, Path.GetFileName(file)));
        }

        beforeStart?.Invoke(dataFolder);

        Host = StartHost(now is { } start ? new DateTimeOffset(start.Ticks, TimeSpan.Zero) : HeadlessHost.DefaultStart);
    }

    /// <summary>The host of the present run; a restart replaces it.</summary>
    public HeadlessHost Host { get; private set; }

    public GameCtrl Ctrl => ctrl ?? throw new InvalidOperationException("The game has not been booted.");

    /// <summary>The errors of the present run.</summary>
    public List<string> Errors => Host.Errors;

    /// <summary>The warnings and errors of the present run.</summary>
    public List<string> Log => [.. Host.Warnings, .. Host.Errors];

    public static GameFixture Booted(DateTime? now = null, string? savesFrom = null)
    {
        var game = new GameFixture(now, savesFrom);
        game.Boot();
        return game;
    }

    /// <summary>Runs the whole start-up.</summary>
    public GameCtrl Boot()
    {
        Launch();
        return Load();
    }

    /// <summary>Runs only the part of the start-up that comes before the loading window.</summary>
    public GameCtrl Launch()
    {
        ctrl = new GameCtrl();
        GameViewController.Instance.InitController(ctrl);
        ctrl.InitNecessaryData();
        return ctrl;
    }

    /// <summary>Runs the loading routine to its end.</summary>
    public GameCtrl Load()
    {
        bool isLoaded = false;
        RoutineStarter.StartRoutine(Ctrl.InitData((step, steps) => isLoaded = step == steps));
        Assert.True(Host.RunUntil(() => isLoaded), "Loading never ended:\n" + string.Join('\n', Errors));
        return Ctrl;
    }

    /// <summary>Quits in good order and boots again on the same saves, with the clock going on where it stood.</summary>
    /// <param name="beforeBoot">Runs on the new host before the game starts.</param>
    /// <param name="beforeStart">Changes the files of the save folder before the new host has read any.</param>
    public GameCtrl Restart(Action? beforeBoot = null, Action<string>? beforeStart = null)
    {
        var (now, zone) = (Host.Time.UtcNow, Host.Time.Zone);
        Host.Dispose();
        beforeStart?.Invoke(dataFolder);
        Host = StartHost(now);
        Host.Time.Zone = zone;
        beforeBoot?.Invoke();
        return Boot();
    }

    /// <summary>The files of the save folder as a crash at this very moment would leave them.</summary>
    public Dictionary<string, byte[]> FilesNow() => Directory.GetFiles(dataFolder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    /// <summary>Boots again on the files that a crash left, whatever the game went on to do after them.</summary>
    public GameCtrl RestartAfterCrash(Dictionary<string, byte[]> files) => Restart(beforeBoot: null, beforeStart: folder =>
    {
        foreach (string file in Directory.GetFiles(folder))
        {
            File.Delete(file);
        }

        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    });

    /// <summary>Moves every setting, flag and daily claim away from a new player's, so that a save that loses one shows it.</summary>
    public void ChangeEverySetting()
    {
        var ctrl = Ctrl;
        ctrl.SetChooseThemeId(2);
        ctrl.SetSoundState(false);
        ctrl.SetNotificationState(false);
        ctrl.SetGDPRPrivacyState(GDPRPrivacyState.Accept);
        ctrl.SetGroupId(77);
        ctrl.AppServiceSetCountry("NZ");
        ctrl.MardShowPlayRVTip();
        ctrl.ShowVersionUpgradeTipsNoAgree();
        ctrl.RecieveDailyReward(ctrl.GetDailyRewardDic()!);
        GuideCtrl.Instance.StartGuideStep(GuideCtrl.Instance.GetFirstStepIDOfEventType(GuideEventType.UseItemShuffle));
        GuideCtrl.Instance.FinishGuideStep();
    }

    /// <summary>Changes a feature value for this run and all later ones; controllers that have copied it keep the old one.</summary>
    public void SetFeature(FeatureName feature, FeatureProName property, object value)
    {
        (features[feature.ToString()] ??= new JObject())[property.ToString()] = JToken.FromObject(value);
        ApplyFeatures();
    }

    /// <summary>Puts a record into the save, for the next <see cref="Boot"/> or <see cref="Restart"/> to find.</summary>
    public void StoreRecord(string key, string json)
    {
        if (ctrl is not null)
        {
            // Or quitting would write the running owner's record over it.
            SaveLoadMgr.Instance.UnregisterAutoSave(new KeyOnly(key));
        }

        SaveLoadMgr.WriteToStore(key, json);
    }

    /// <summary>Saves what has changed and gives the stored text of a record, empty when there is none.</summary>
    public string StoredRecord(string key)
    {
        SaveLoadMgr.Instance.SaveAll();
        return SaveLoadMgr.ReadFromStore(key, "");
    }

    /// <summary>Starts a main level the way the hub and the play screen do.</summary>
    public MainPlayCtrl StartMainLevel(int level)
    {
        var play = Ctrl.GetMainGamePlayCtrl();
        Ctrl.MainProgressStartGame(level);
        play.currentLevelID = level;
        if (Start(play) != LoadLevelResult.Record)
        {
            play.ResetComboCtrl();
        }

        return play;
    }

    /// <summary>Starts a day's next sub-level the way the hub and the play screen do.</summary>
    public DailyPuzzlePlayCtrl StartDailyLevel(int year, int month, int day)
    {
        var play = Ctrl.GetDailyPuzzlePlayCtrl();
        play.currentDayID = ToolDateTime.GetDayID(year, month, day);
        var first = Ctrl.GetDailyPuzzleStartTime() ?? new(year, month, day);
        int firstDay = ToolDateTime.GetDayID(first.Year, first.Month, first.Day);
        int finished = Ctrl.GetFinishDailyPuzzleSubLevelCount(year, month, day);
        play.currentLevelID = LevelDataLoadMgr.Instance.GetDailyPuzzleLevelID(play.currentDayID, finished, firstDay);
        Start(play);
        play.ResetComboCtrl();
        return play;
    }

    /// <summary>Plays a main level from its start to its completion record.</summary>
    public MainCompleteData PassMainLevel(int level)
    {
        var play = StartMainLevel(level);
        play.FindAllAnswers();
        return (MainCompleteData)play.PassLevel();
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    private static LoadLevelResult Start(BasePlayCtrl play)
    {
        var result = play.StartLevel(play.currentLevelID);
        Assert.NotEqual(LoadLevelResult.None, result);
        return result;
    }

    private HeadlessHost StartHost(DateTimeOffset now)
    {
        ctrl = null;
        var host = new HeadlessHost(dataFolder, seed: ++launches, start: now);
        GameApp.RegisterContent();

        // The loading state does nothing, so no screen opens by itself.
        GameMain.CreateOnce<LoadingScene>();
        if (features.HasValues)
        {
            ApplyFeatures();
        }

        return host;
    }

    private void ApplyFeatures()
    {
        DictFeatureMgr.LoadDictData();
        DictFeatureMgr.RewriteValueByNetTinyConfig(features.ToString());
    }

    /// <summary>Stands for a record's owner where only its key matters.</summary>
    private sealed record KeyOnly(string SaveContentKey) : ISaveDelegate
    {
        public string SaveContent => "";

        public bool IsNeedSave => false;

        public bool RecoverSaveData(string? recordContent) => false;
    }
}
