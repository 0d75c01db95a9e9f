namespace Tikklo.Game;

/// <summary>A title, a text and one or two buttons.</summary>
public sealed class MessageDialogUIData
{
    public string TitleInfo = "";
    public string ContentInfo = "";

    /// <summary>Without its close button the dialog ignores the back key too.</summary>
    public bool OwnCloseButton = true;

    /// <summary>Run when the dialog begins to close, by whatever route.</summary>
    public Action? CloseAction;
    public Action? CloseButtonAction;
    public List<ButtonBaseInfo> ButtonInfo = [];
}
