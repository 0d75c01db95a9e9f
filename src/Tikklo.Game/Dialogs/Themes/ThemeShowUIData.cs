namespace Tikklo.Game;

/// <summary>A theme that has just been won.</summary>
public sealed class ThemeShowUIData
{
    public int ThemeId;
    public string ShowContent = "";
    public ThemeCollectItem? ThemeCollectItem;
}
