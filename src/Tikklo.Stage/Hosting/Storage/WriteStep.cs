namespace Tikklo.Stage;

/// <summary>The moments of replacing a file of saves; a crash at each leaves the disk in another state.</summary>
public enum WriteStep
{
    /// <summary>The draft beside the file has been created, and holds nothing yet.</summary>
    DraftBegun,

    /// <summary>The draft holds the whole new text, and is on the disk.</summary>
    DraftWritten,

    /// <summary>The file has become the one before, and the draft is not yet in its place: only the one before is there.</summary>
    OldSetBack,

    /// <summary>The new text stands in the file's place.</summary>
    Replaced,
}
