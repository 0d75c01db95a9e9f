using System.Globalization;

namespace Tikklo.Foundation;

/// <summary>Restores each save record to its owner, and stores the changed ones when it matters.</summary>
public sealed class SaveLoadMgr : SceneSingleton<SaveLoadMgr>
{
    private static readonly TimeSpan ShortestSaveGap = TimeSpan.FromMilliseconds(500);

    /// <summary>A store entry of no record that is longer than this is moved out of the store, which would carry it at every save.</summary>
    private const int LargestForeignEntry = 1 << 20;

    /// <summary>What follows a record's key in the name under which the store keeps its damaged text while that can't be set aside.</summary>
    public const string DamagedSuffix = ".damaged";

    private const string TakenFromBeforeMessage = "The record {0} can't be read ({1}); it is set aside in {2}, and the copy in the save before is taken.";
    private const string SetAsideAnewMessage =
        "The record {0} can't be read ({1}), and the save before has no good copy; it is set aside in {2}, and starts anew.";
    private const string KeptAnewMessage =
        "The record {0} can't be read ({1}), and the save before has no good copy; it is kept in the store as {2} until it can be set aside, and starts anew.";
    private const string AbsentTakenMessage = "The record {0} can't be read ({1}); the copy in the save before is taken.";
    private const string TakenFromCopyMessage = "The record {0} can't be read ({1}), and the save before has no good copy; the one in {2} is taken.";
    private const string KeptMendedMessage = "The record {0} held values that can't be, and is stored mended: {1}.";

    /// <summary>Where a record comes from that no copy gives.</summary>
    private const string Anew = "anew";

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

    /// <summary>Keys whose owners have had their records.</summary>
    private readonly HashSet<string> restored = [];

    /// <summary>Keys whose stored text could not be unscrambled, with what is wrong with it.</summary>
    private readonly Dictionary<string, string> unreadable = [];

    /// <summary>Keys that the store holds no text for, or an empty one, while the save before has one, with which it is.</summary>
    private readonly Dictionary<string, string> absent = [];

    /// <summary>The stored texts of the save before, where they differ, as they were when the store was read: a later write replaces that save.</summary>
    private readonly Dictionary<string, string> earlierTexts = [];

    /// <summary>Keys whose texts come from a file that is not whole, and are judged as their owners read them.</summary>
    private readonly HashSet<string> doubted = [];

    /// <summary>Where each doubted record was taken from, for the one line that tells it at the end of start-up.</summary>
    private readonly Dictionary<string, string> doubtedOutcomes = [];

    private DateTime lastSaveTime = Clock.UtcNow;
    private bool initFinish;
    private float saveTimer;

    public static string ReadFromStore(string key, string defaultContent) =>
        Store.Read(key) is { } stored ? EncryptUtility.DecryptWithStringContent(stored) : defaultContent;

    public static void WriteToStore(string key, string content) => Store.Write(key, EncryptUtility.EncryptWithStringResult(content));

    /// <summary>Every error that the saves log when they bring a record or a file back, as composite formats whose holes stand for its key, file or fault.</summary>
    public static IReadOnlyList<string> RecoveryMessages { get; } =
        [TakenFromBeforeMessage, SetAsideAnewMessage, KeptAnewMessage, AbsentTakenMessage, TakenFromCopyMessage, .. Store.RecoveryMessages];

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

        string content = GetSaveContent(key);
        bool isTaken = iSaveDelegate.RecoverSaveData(content);
        string? mends = isTaken && content.Length > 0 ? iSaveDelegate.Mends : null;
        string? fault = unreadable.Remove(key, out string? scrambleFault) ? scrambleFault
            : !isTaken && content.Length > 0 ? "it does not read as its record"
            : mends is not null ? $"it holds values that no play makes: {mends}"
            : null;
        bool isDoubted = doubted.Remove(key);
        string outcome = content.Length > 0 ? Store.FileName : Anew;
        if (fault is not null)
        {
            outcome = RecoverDamaged(key, iSaveDelegate, fault, mends is null ? null : content);
        }
        else if (content.Length == 0 && absent.Remove(key, out string? absence))
        {
            outcome = RecoverAbsent(key, iSaveDelegate, absence);
        }

        // A damaged file names where each record came from, the ones that it holds as they were too.
        if (isDoubted || (Store.IsDamaged && SaveModleName.All.Contains(key)))
        {
            doubtedOutcomes[key] = outcome == Store.FileName && !isDoubted && Store.IsTakenFromPrevious(key) ? Store.PreviousFileName : outcome;

            // An owner that comes after start-up, when the others' line is written, has a line of its own where its record came from elsewhere.
            if (initFinish && doubtedOutcomes.Remove(key, out string? place) && place != Store.FileName)
            {
                StageLog.Warning(place == Anew
                    ? $"The saves are not whole, and the record {key}, read after start-up, is begun anew."
                    : $"The saves are not whole, and the record {key}, read after start-up, is taken from {place}.");
            }
        }

        restored.Add(key);
        Store.ReleasePrevious(key);
    }

    /// <summary>
    /// Moves the entries of the store that no record owns and that are too long to carry out of it, into the set-aside file, and
    /// with them the damaged records that the store kept while that could not be written.
    /// </summary>
    /// <param name="alsoOwned">The keys that others keep in the same store.</param>
    public static void SetAsideLargeForeignEntries(params string[] alsoOwned)
    {
        foreach (string key in Store.Keys.Except(SaveModleName.All).Except(alsoOwned))
        {
            if (DamagedRecordOf(key) is { } record)
            {
                if (Store.SetAside(record, Store.Read(key)!, "it could not be read, and was kept in the store until it could be set aside"))
                {
                    Store.Forget(key);
                    StageLog.Warning($"The damaged text of {record} that the store kept as {key} is moved to {Store.SetAsideFileName}.");
                }

                continue;
            }

            // It goes with the next write, since one now would make the damaged records of the store the save before.
            if (Store.Read(key) is { Length: > LargestForeignEntry } text && Store.SetAside(key, text, "an entry of no record"))
            {
                Store.Forget(key);
                StageLog.Warning(
                    $"The store entry {key} belongs to no record and is {text.Length / LargestForeignEntry} MB long; "
                    + $"it is moved to {Store.SetAsideFileName}.");
            }
        }
    }

    /// <summary>The record whose damaged text the store keeps under the key, or null for a key of another kind.</summary>
    private static string? DamagedRecordOf(string key) =>
        key.IndexOf(DamagedSuffix, StringComparison.Ordinal) is > 0 and int at
        && SaveModleName.All.Contains(key[..at])
        && (key.Length == at + DamagedSuffix.Length || key[at + DamagedSuffix.Length] == '-')
            ? key[..at]
            : null;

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
    public void InitFinish()
    {
        initFinish = true;
        TellDoubted();
    }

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

    private static bool TryUnscramble(string stored, out string content, out string fault)
    {
        (content, fault) = ("", "");
        try
        {
            content = EncryptUtility.DecryptWithStringContent(stored);
        }
        catch (FormatException)
        {
            fault = "it is not Base64";
            return false;
        }

        fault = content.Length == 0 ? "it does not unscramble" : "";
        return content.Length > 0;
    }

    private void ReadAllFile()
    {
        foreach (string key in SaveModleName.All)
        {
            // An owner that has had its record keeps it, damaged or not.
            if (restored.Contains(key))
            {
                continue;
            }

            // A text of a file that is not whole is judged as any other; Read gives the copy that stands in for it.
            string? stored = Store.ReadDoubted(key);
            if (stored is null)
            {
                stored = Store.Read(key);
            }
            else
            {
                doubted.Add(key);
            }

            if (Store.ReadPrevious(key) is { Length: > 0 } earlier && (earlier != stored || Store.DamageOf(key) is not null))
            {
                // Until its owner has read it, the text in the store may be the damaged one, and that save its only good copy.
                earlierTexts[key] = earlier;
                Store.HoldPrevious(key);
            }

            // A text that fails its own checksum is no record, however well it reads.
            if (Store.DamageOf(key) is { } damage)
            {
                unreadable[key] = damage;
                continue;
            }

            // The game never stores a record as nothing, so that is a loss when the save before has one; without, it is a new record.
            if (stored is not { Length: > 0 })
            {
                if (earlierTexts.ContainsKey(key) || Store.ReadKeptCopies(key).Count > 0)
                {
                    absent[key] = stored is null ? "it is missing" : "it is empty";
                }

                continue;
            }

            if (TryUnscramble(stored, out string content, out string fault))
            {
                saveData[key] = content;

                // It stands as any record of the store does, until its owner finds it no record, and a write before that keeps it.
                if (doubted.Contains(key))
                {
                    Store.Vouch(key);
                }
            }
            else
            {
                unreadable[key] = fault;
            }
        }
    }

    /// <summary>Gives the owner the record from the save before, when that reads; else the owner keeps its defaults.</summary>
    /// <remarks>
    /// Either way the damaged text is set aside, and the store lets go of it with its next write. When it can't be set aside and
    /// nothing takes its place, the store keeps it under a name of its own, since the owner's next save would write over it.
    /// A record whose only fault is values that no play makes is kept as its owner put it right, when no copy is without them.
    /// </remarks>
    /// <returns>Where the record that the owner now holds came from.</returns>
    private string RecoverDamaged(string key, ISaveDelegate owner, string fault, string? mended)
    {
        string damaged = Store.ReadDoubted(key) ?? Store.Read(key) ?? "";
        if (mended is not null)
        {
            if (TakeEarlier(key, owner, orMended: false) is { } source)
            {
                Store.SetAside(key, damaged, fault);
                LogTaken(TakenFromBeforeMessage, key, fault, source);
                return source;
            }

            owner.RecoverSaveData(mended);
            StageLog.Warning(string.Format(CultureInfo.InvariantCulture, KeptMendedMessage, key, owner.Mends));
            return Store.FileName;
        }

        bool isKept = Store.SetAside(key, damaged, fault);
        if (TakeEarlier(key, owner) is { } place)
        {
            LogTaken(TakenFromBeforeMessage, key, fault, place);
            return place;
        }

        saveData.Remove(key);
        Store.Forget(key);
        if (isKept)
        {
            Log(SetAsideAnewMessage, key, fault, Store.SetAsideFileName);
            return Anew;
        }

        string stash = Enumerable.Range(1, int.MaxValue).Select(n => DamagedKey(key, n)).First(name => !Store.Contains(name));
        Store.Keep(stash, damaged);
        Log(KeptAnewMessage, key, fault, stash);
        return Anew;
    }

    /// <summary>A record that the store lost or holds as nothing comes back from the save before, when that has a good copy.</summary>
    /// <remarks>Without one it is a new record; a damaged copy there was set aside when it was found in the store.</remarks>
    private string RecoverAbsent(string key, ISaveDelegate owner, string absence)
    {
        if (TakeEarlier(key, owner) is { } place)
        {
            LogTaken(AbsentTakenMessage, key, absence, place);
            return place;
        }

        return Anew;
    }

    /// <summary>Tells which copy a record was taken from: the save before, in the words given, or a copy set aside.</summary>
    private static void LogTaken(string fromBefore, string key, string fault, string place)
    {
        if (place == Store.PreviousFileName)
        {
            Log(fromBefore, key, fault, Store.SetAsideFileName);
        }
        else
        {
            Log(TakenFromCopyMessage, key, fault, place);
        }
    }

    private static void Log(string message, string key, string fault, string place) =>
        StageLog.Error(string.Format(CultureInfo.InvariantCulture, message, key, fault, place));

    /// <summary>Says in one line where each record of a file that is not whole came from, as far as its owner has had it.</summary>
    private void TellDoubted()
    {
        if (doubtedOutcomes.Count == 0)
        {
            return;
        }

        var parts = new List<string>();
        foreach (var place in doubtedOutcomes.Values.Distinct().OrderBy(place => place == Store.FileName ? 0 : place == Anew ? 2 : 1))
        {
            string what = place == Store.FileName ? "kept as they are" : place == Anew ? "begun anew" : $"taken from {place}";
            parts.Add($"{what}: {string.Join(", ", doubtedOutcomes.Where(outcome => outcome.Value == place).Select(outcome => outcome.Key))}");
        }

        if (doubted.Count > 0)
        {
            parts.Add($"not yet read: {string.Join(", ", doubted)}");
        }

        StageLog.Warning($"The saves are not whole, and their records are read one by one; {string.Join("; ", parts)}.");
        doubtedOutcomes.Clear();
    }

    /// <summary>
    /// Gives the owner the first good copy of its record: the one of the save before, or, while neither file is whole, one of the
    /// copies that earlier starts set aside. A copy is good when it reads as its record and holds nothing that no play makes.
    /// </summary>
    /// <param name="orMended">Whether a copy that reads, but only once its owner puts it right, is taken when there is no better one.</param>
    /// <returns>The name of the file that the copy was taken from; null when none is good.</returns>
    private string? TakeEarlier(string key, ISaveDelegate owner, bool orMended = true)
    {
        var copies = new List<(string File, string Text)>();
        if (earlierTexts.Remove(key, out string? earlier))
        {
            copies.Add((Store.PreviousFileName, earlier));
        }

        copies.AddRange(Store.ReadKeptCopies(key));
        (string File, string Text, string Content)? mended = null;
        foreach (var (file, text) in copies)
        {
            if (TryUnscramble(text, out string content, out _) && owner.RecoverSaveData(content))
            {
                if (owner.Mends is null)
                {
                    return Take(file, text, content);
                }

                mended ??= (file, text, content);
            }
        }

        if (orMended && mended is var (mendedFile, mendedText, mendedContent))
        {
            owner.RecoverSaveData(mendedContent);
            StageLog.Warning(string.Format(CultureInfo.InvariantCulture, KeptMendedMessage, key, owner.Mends));
            return Take(mendedFile, mendedText, mendedContent);
        }

        return null;

        string Take(string file, string text, string content)
        {
            saveData[key] = content;
            Store.PutBack(key, text);
            return file;
        }
    }

    private static string DamagedKey(string key, int n) => n == 1 ? $"{key}{DamagedSuffix}" : $"{key}{DamagedSuffix}-{n}";
}
