namespace Tikklo.Game;

// Sentences come from the text table, and their looks from TextStyles.
public static partial class Kit
{
    public static string TextOf(string key) => TextConfigManager.Instance.GetText(key);

    public static string TextOf(string key, params object?[] values) => Utility.Text.Format(TextOf(key), values);

    /// <summary>A label whose text the window sets. Size it, and the text wraps or shrinks to stay inside.</summary>
    public static Label Label(TextStyle style, string text = "") => Stage.Label.Of(text, style);

    /// <summary>A label that always shows the text of one key.</summary>
    public static Label Text(string key, TextStyle style) => Label(style, TextOf(key)).Named(key).Carrying(new RichTextBind { Key = key });

    /// <summary>A label whose links open when they are tapped.</summary>
    public static PrivateClick LinkedText(Label label) => label.Catching().Node.Attach(new PrivateClick { allWordInfo = label });

    private static string TextOrNone(string? key) => key is null ? "" : TextOf(key);
}
