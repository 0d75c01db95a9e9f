namespace Tikklo.Game;

/// <summary>Gives the label on its node the text of a key, each time it is enabled.</summary>
public class RichTextBind : Component
{
    public bool IsBindContent = true;
    public string Key = "";

    public void LoadTextConfig()
    {
        if (this.Get<Label>() is not { } text)
        {
            Debugger.LogDError(Node.Name);
            Remove();
        }
        else if (IsBindContent)
        {
            text.Text = TextConfigManager.Instance.GetText(Key);
        }
    }

    protected override void OnEnable() => LoadTextConfig();
}
