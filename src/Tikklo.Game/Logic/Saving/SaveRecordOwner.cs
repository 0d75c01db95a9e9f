namespace Tikklo.Game;

/// <summary>Base of a controller that keeps its state as one JSON record, and falls back to its defaults when that is damaged.</summary>
public abstract class SaveRecordOwner<TRecord>(string saveKey) : ISaveDelegate
    where TRecord : class
{
    public const int CURRENT_VERSION = 1;

    private string lastGoodContent = "";

    public string SaveContentKey => saveKey;

    public bool IsNeedSave { get; set; }

    public string SaveContent
    {
        get
        {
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

    /// <summary>Registers with the save manager, which restores the stored record before this returns.</summary>
    public void InitSaveInterface()
    {
        IsNeedSave = false;
        SaveLoadMgr.Instance.RegisterAutoSave(this, true);
    }

    public bool RecoverSaveData(string? recordContent)
    {
        IsNeedSave = false;
        bool isMissing = string.IsNullOrWhiteSpace(recordContent);
        if (!isMissing && TryRestore(recordContent!))
        {
            lastGoodContent = recordContent!;
            return true;
        }

        InitRecord();
        return isMissing && MissingRecordIsSuccess;
    }

    /// <summary>The record to store for the present state.</summary>
    protected abstract TRecord CreateRecord();

    /// <summary>Takes over a stored record, any reference in which may be null.</summary>
    protected abstract void Restore(TRecord record);

    /// <summary>Sets the state of a first launch; also used in place of a record that can't be read.</summary>
    protected abstract void InitRecord();

    protected virtual TRecord? Parse(string recordContent) => ToolJson.DeserializeObject<TRecord>(recordContent);

    private bool TryRestore(string recordContent)
    {
        try
        {
            Restore(Parse(recordContent) ?? throw new FormatException("The text holds no record."));
            return true;
        }
        catch (Exception exception)
        {
            Debugger.LogDError($"exception in RecoverSaveData: {saveKey}: {exception}");
            return false;
        }
    }
}
