namespace Tikklo.Game;

/// <summary>The texts and buttons of the update notice.</summary>
public sealed class VersionUpgradeTipInfo
{
    public string Title = "";
    public string Content = "";
    public string Button1Title = "";
    public string Button2Title = "";
    public bool UpdateButton1App;
    public bool UpdateButton2App;
}
