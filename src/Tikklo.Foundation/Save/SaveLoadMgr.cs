namespace Tikklo.Foundation;

/// <summary>Restores each save record to its owner, and stores the changed ones when it matters.</summary>
public sealed class SaveLoadMgr : SceneSingleton<SaveLoadMgr>
{
    private static readonly TimeSpan ShortestSaveGap = TimeSpan.FromMilliseconds(500);

    /// <summary>The records whose loss a player would feel; a change to one of them is stored during play.</summary>
    private static readonly string[] impontPoint =
    [
        SaveModleName.LEVEL_PROGRESS_MAIN,
        SaveModleName.MAIN_PLAY,
        SaveModleName.DAILY_PUZZLE_PLAY,
        SaveModleName.LEVEL_PROGRESS_DAILY_PUZZLE,
        SaveModleName.PROPERTY,
    ];

    private readonly OrderedDictionary<string, ISaveDelegate> allSaveInterfaces = [];
    private readonly Dictionary<string, string> saveData = [];

    /// <summary>Keys whose owners have handed out a record, and so no longer count it as changed, that is not yet in the store.</summary>
    private readonly HashSet<string> unwritten = [];

    /// <summary>Steps that failed on their last try, so that an owner that keeps failing is logged once and not twice a second.</summary>
    private readonly HashSet<string> failing = [];

    private DateTime lastSaveTime = Clock.UtcNow;
    private bool initFinish;
    private float saveTimer;

    public static string ReadFromStore(string key, string defaultContent) =>
        Store.Read(key) is { } stored ? EncryptUtility.DecryptWithStringContent(stored) : defaultContent;

    public static void WriteToStore(string key, string content) => Store.Write(key, EncryptUtility.EncryptWithStringResult(content));

    /// <summary>Files the owner under its key, in place of any earlier one, and hands it its stored record at once.</summary>
    public void RegisterAutoSave(ISaveDelegate? iSaveDelegate, bool isLoadNow = true)
    {
        if (iSaveDelegate is null)
        {
            return;
        }

        string key = iSaveDelegate.SaveContentKey;
        if (!string.IsNullOrEmpty(key))
        {
            allSaveInterfaces[key] = iSaveDelegate;
        }

        iSaveDelegate.RecoverSaveData(GetSaveContent(key));
    }

    public void UnregisterAutoSave(ISaveDelegate? iSaveDelegate) => allSaveInterfaces.Remove(iSaveDelegate?.SaveContentKey ?? "");

    public string GetSaveContent(string? key) => string.IsNullOrEmpty(key) ? "" : GetSaveData(key, "");

    public string GetSaveData(string key, string defualtData)
    {
        if (saveData.Count == 0)
        {
            ReadAllFile();
        }

        return saveData.GetValueOrDefault(key, defualtData);
    }

    /// <summary>Ends start-up: from now on changes are stored during play too.</summary>
    public void InitFinish() => initFinish = true;

    /// <summary>Stores every changed record; one that fails is logged and tried again by the next pass.</summary>
    public void SaveAll()
    {
        lastSaveTime = Clock.UtcNow;
        foreach (var (key, owner) in allSaveInterfaces.ToArray())
        {
            Guard(key, () => Collect(key, owner));
        }

        if (unwritten.Count > 0)
        {
            Guard(string.Join(", ", unwritten), WriteUnwritten);
        }
    }

    public void HighPrioritySave() => SaveAll();

    /// <summary>Stores every changed record at once, however soon after the last pass, and tells whether all of them are on disk.</summary>
    /// <remarks>For a change that must be on disk before the game tells anybody that it has it, as a purchase must.</remarks>
    public bool SaveNow()
    {
        SaveAll();
        return unwritten.Count == 0;
    }

    /// <summary>For a caller that wants all changes stored about once a second; call it every frame.</summary>
    public void CheckSaveInterval()
    {
        saveTimer += Clock.DeltaTime;
        if (saveTimer >= SaveConfig.SAVE_DATA_INTERVAL_CD)
        {
            saveTimer = 0;
            SaveUnlessJustSaved();
        }
    }

    protected override void OnUpdate()
    {
        if (initFinish && (unwritten.Count > 0 || HasImportantChange()))
        {
            SaveUnlessJustSaved();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            SaveAll();
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
        {
            SaveAll();
        }
    }

    protected override void OnAppQuit() => SaveAll();

    private void Guard(string keys, Action step)
    {
        try
        {
            step();
            failing.Remove(keys);
        }
        catch (Exception exception)
        {
            if (failing.Add(keys))
            {
                Debugger.LogDError($"exception in SaveAll. {keys}: {exception}");
            }
        }
    }

    private bool HasImportantChange()
    {
        foreach (string key in impontPoint)
        {
            if (allSaveInterfaces.TryGetValue(key, out var owner) && owner.IsNeedSave)
            {
                return true;
            }
        }

        return false;
    }

    private void SaveUnlessJustSaved()
    {
        // The gap counts in both directions, or a clock that was set back would hold up saving until it caught up.
        if ((Clock.UtcNow - lastSaveTime).Duration() > ShortestSaveGap)
        {
            SaveAll();
        }
    }

    private void Collect(string key, ISaveDelegate owner)
    {
        if (owner.IsNeedSave)
        {
            saveData[key] = owner.SaveContent;
            unwritten.Add(key);
        }
    }

    // One write for all, so that a crash cannot keep a level's progress and lose its reward.
    private void WriteUnwritten()
    {
        if (Store.Write(unwritten.ToDictionary(key => key, key => EncryptUtility.EncryptWithStringResult(saveData[key]))))
        {
            unwritten.Clear();
        }
    }

    private void ReadAllFile()
    {
        foreach (string key in SaveModleName.All)
        {
            try
            {
                if (ReadFromStore(key, "") is { Length: > 0 } content)
                {
                    saveData[key] = content;
                }
            }
            catch (FormatException exception)
            {
                StageLog.Error(exception.ToString());
                StageLog.Error("读取  存档失败");
            }
        }
    }
}
