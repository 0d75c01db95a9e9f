namespace Tikklo.Game;

/// <summary>Like <see cref="RichTextBind"/>, but content to find no label on its node.</summary>
public sealed class TextBind : Component
{
    public bool IsBindContent = true;
    public string Key = "";

    protected override void OnEnable()
    {
        if (IsBindContent)
        {
            this.Get<Label>()?.Text = TextConfigManager.Instance.GetText(Key);
        }
    }
}
