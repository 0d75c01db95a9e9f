namespace Tikklo.Game;

/// <summary>A window in the shared frame. Its buttons rest while it is covered, and from the moment it begins to close.</summary>
public abstract class DialogWindow : UIWindowBase
{
    /// <summary>The frame, whose close button calls <see cref="UIWindowBase.CloseView"/> until it is told otherwise.</summary>
    public BaseDialogUIController Frame { get; set; } = null!;

    public override void LockAllButton()
    {
        base.LockAllButton();
        Frame.Get<Group>()!.Interactable = false;
    }

    public override void UnLockAllButton()
    {
        base.UnLockAllButton();
        Frame.Get<Group>()!.Interactable = IsActive;
    }

    public override void Close()
    {
        base.Close();
        LockAllButton();
    }
}
