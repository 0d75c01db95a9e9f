using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Tikklo.Game;

/// <summary>Base of a controller that keeps its state as one JSON record, and falls back to its defaults when that is damaged.</summary>
/// <remarks>
/// A text that is no record is reported to the save manager, which looks for a good copy. Values that can't be are mended and
/// reported too, and the mended record is stored when the manager finds no copy without them. A record of a later version is
/// read as far as it goes and kept aside before it is rewritten.
/// </remarks>
public abstract class SaveRecordOwner<TRecord>(string saveKey) : ISaveDelegate
    where TRecord : class
{
    public const int CURRENT_VERSION = 1;

    /// <summary>The names of the record's members that hold its state; every stored record holds them all.</summary>
    private static readonly HashSet<string> StateMembers = new(
        ((JsonObjectContract)new DefaultContractResolver().ResolveContract(typeof(TRecord))).Properties
            .Select(member => member.PropertyName!)
            .Where(name => name != "Version"),
        StringComparer.OrdinalIgnoreCase);

    private readonly List<string> mends = [];
    private string lastGoodContent = "";

    /// <summary>The stored text of a record of a later version, until it has been set aside.</summary>
    private string? laterVersionText;

    public string SaveContentKey => saveKey;

    public bool IsNeedSave { get; set; }

    public string? Mends { get; private set; }

    public string SaveContent
    {
        get
        {
            SetAsideLaterVersion();
            try
            {
                lastGoodContent = ToolJson.SerializeObject(CreateRecord());
            }
            catch (Exception exception)
            {
                // An empty text would wipe the stored record, so the previous one is handed out again.
                Debugger.LogDError("error in SaveContent : " + exception);
            }

            IsNeedSave = false;
            return lastGoodContent;
        }
    }

    /// <summary>What <see cref="RecoverSaveData"/> answers when nothing was stored.</summary>
    protected virtual bool MissingRecordIsSuccess => true;

    /// <summary>The newest version of the record that this game writes and knows in full.</summary>
    protected virtual int KnownVersion => CURRENT_VERSION;

    /// <summary>Registers with the save manager, which restores the stored record before this returns.</summary>
    public void InitSaveInterface()
    {
        IsNeedSave = false;
        SaveLoadMgr.Instance.RegisterAutoSave(this, true);
    }

    /// <returns>False for a text that is no record; the owner then holds its defaults.</returns>
    public bool RecoverSaveData(string? recordContent)
    {
        IsNeedSave = false;
        Mends = null;
        mends.Clear();
        laterVersionText = null;
        bool isMissing = string.IsNullOrEmpty(recordContent);
        if (!isMissing && TryRestore(recordContent!))
        {
            lastGoodContent = recordContent!;
            ReportMends();
            NoteVersion(recordContent!);
            return true;
        }

        mends.Clear();
        InitRecord();
        return isMissing && MissingRecordIsSuccess;
    }

    /// <summary>The record to store for the present state.</summary>
    protected abstract TRecord CreateRecord();

    /// <summary>Takes over a stored record, any reference in which may be null.</summary>
    /// <remarks>A value that can't be is put right there and named to <see cref="Mended"/>.</remarks>
    protected abstract void Restore(TRecord record);

    /// <summary>Sets the state of a first launch; also used in place of a record that can't be read.</summary>
    protected abstract void InitRecord();

    protected virtual TRecord? Parse(string recordContent) => ToolJson.DeserializeObject<TRecord>(recordContent);

    /// <summary>Whether a stored object holds nothing of the record, as a text that was emptied or written over would.</summary>
    protected virtual bool IsHollow(JObject stored) => !stored.Properties().Any(member => StateMembers.Contains(member.Name));

    /// <summary>Notes a value of the record being restored that was put right; the record is then stored mended.</summary>
    protected void Mended(string what) => mends.Add(what);

    /// <summary>A stored count, with 0 in place of a negative one, which is noted as mended.</summary>
    protected int NotNegative(int count, string name) => SavedCount.NotNegative(count, name, Mended);

    private bool TryRestore(string recordContent)
    {
        try
        {
            if (JToken.Parse(recordContent) is JObject stored && IsHollow(stored))
            {
                throw new FormatException("The text holds none of the record's members.");
            }

            Restore(Parse(recordContent) ?? throw new FormatException("The text holds no record."));
            return true;
        }
        catch (Exception exception)
        {
            // The save manager names the record and what becomes of it; this is the detail.
            StageLog.Info($"exception in RecoverSaveData: {saveKey}: {exception.Message}");
            return false;
        }
    }

    /// <summary>A record that was put right is stored so; the save manager says so, or takes a copy that needs no mending.</summary>
    private void ReportMends()
    {
        if (mends.Count > 0)
        {
            IsNeedSave = true;
            Mends = string.Join("; ", mends);
            mends.Clear();
        }
    }

    private void NoteVersion(string recordContent)
    {
        if (StoredVersion(recordContent) is { } version && version > KnownVersion)
        {
            laterVersionText = recordContent;
            Debugger.LogDWarning(
                $"The record {saveKey} is of version {version}, later than this game's {KnownVersion}; it is read as far as it goes, "
                + $"and kept in {Store.SetAsideFileName} before it is rewritten.");
        }
    }

    private static long? StoredVersion(string recordContent)
    {
        try
        {
            return JToken.Parse(recordContent) is JObject { } record && record.TryGetValue("Version", out var version)
                && version.Type == JTokenType.Integer
                ? version.Value<long>()
                : null;
        }
        catch (Exception fault) when (fault is JsonException or OverflowException)
        {
            return null;
        }
    }

    private void SetAsideLaterVersion()
    {
        if (laterVersionText is { } original
            && Store.SetAside(saveKey, EncryptUtility.EncryptWithStringResult(original), $"version later than {KnownVersion}"))
        {
            laterVersionText = null;
        }
    }
}
