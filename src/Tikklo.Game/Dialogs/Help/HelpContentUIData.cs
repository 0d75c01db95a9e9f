namespace Tikklo.Game;

/// <summary>One help topic, and the page that it opens on.</summary>
public sealed class HelpContentUIData
{
    public string Title = "";
    public int ContentCount;
    public int ShowIndex;
    public HelpContentType infoType;
}
