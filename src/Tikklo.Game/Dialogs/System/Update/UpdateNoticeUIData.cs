namespace Tikklo.Game;

/// <summary>The news of an update, with one or two buttons.</summary>
public sealed class UpdateNoticeUIData
{
    public string TitleInfo = "";
    public string ContentInfo = "";
    public List<ButtonBaseInfo> ButtonInfo = [];
    public Action? CloseAction;
}
