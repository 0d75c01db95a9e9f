namespace Tikklo.Game;

/// <summary>A window in the shared frame. Its buttons rest while it is covered, and from the moment it begins to close.</summary>
public abstract class DialogWindow : UIWindowBase
{
    /// <summary>The frame, whose close button calls <see cref="UIWindowBase.CloseView"/> until it is told otherwise.</summary>
    public BaseDialogUIController topCtrl { get; set; } = null!;

    public override void LockAllButton()
    {
        base.LockAllButton();
        SetButtonClickAreaState(false);
    }

    public override void UnLockAllButton()
    {
        base.UnLockAllButton();
        SetButtonClickAreaState(IsActive);
    }

    public override void Close()
    {
        base.Close();
        LockAllButton();
    }

    private void SetButtonClickAreaState(bool isClickable) => topCtrl.Get<Group>()!.Interactable = isClickable;
}
