namespace Tikklo.Game;

/// <summary>Binds the rich text on its node to a text key.</summary>
public sealed class RichTextBind : Component
{
    public bool IsBindContent;
    public string Key = "";

    public void LoadTextConfig()
    {
    }
}
