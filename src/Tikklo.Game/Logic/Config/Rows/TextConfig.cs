namespace Tikklo.Game;

/// <summary>A row of the text table: a key and its English text.</summary>
public sealed class TextConfig
{
    public string TextKey = "";
    public string TextContent = "";
}
