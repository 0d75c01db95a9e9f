namespace Tikklo.Foundation;

/// <summary>The owner of one save record.</summary>
public interface ISaveDelegate
{
    /// <summary>The record's key, one of <see cref="SaveModleName"/>.</summary>
    string SaveContentKey { get; }

    /// <summary>The record as JSON; producing it clears <see cref="IsNeedSave"/>.</summary>
    string SaveContent { get; }

    /// <summary>Whether the record has changed since it was last handed out.</summary>
    bool IsNeedSave { get; }

    /// <summary>Restores the record; an empty text means that none is stored, and gives the defaults.</summary>
    /// <returns>False for a text that is no record, after which the owner holds its defaults; the manager then looks for a good copy.</returns>
    bool RecoverSaveData(string recordContent);

    /// <summary>The values that no play can make, which the owner put right in the record that <see cref="RecoverSaveData"/> last took; null for none.</summary>
    /// <remarks>The manager then looks for a copy without them, and keeps the record as put right only when there is none.</remarks>
    string? Mends => null;
}
