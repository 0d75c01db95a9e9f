/*
 * Looks up TextStyleKey in TextStyleMgr when the node is enabled and rebuilds the style of the
 * label beside it. SetTextStyle with a name switches the key at run time and applies it at once.
 * Without a label the component logs the node's name and removes itself. The label's own values
 * survive where a flag keeps them or the entry's font or alignment can't be resolved.
 */
namespace Tikklo.Game;

/// <summary>Gives the label on its node the style of a key, each time it is enabled. An unknown key changes nothing.</summary>
public sealed class TextStyleBind : Component
{
    private const float PlainLineHeight = 1.25f;

    public string TextStyleKey = "";
    public bool NeedRaycastTarget;

    /// <summary>Whether the label keeps its own alignment.</summary>
    public bool CustumeStyleInfo;

    /// <summary>Whether the label keeps its own size.</summary>
    public bool CustumeFontSize;

    public void SetTextStyle(string styleName)
    {
        // The same key is not applied again; after a change to the flags or the table, call the
        // overload without a name.
        if (styleName != TextStyleKey)
        {
            TextStyleKey = styleName;
            SetTextStyle();
        }
    }

    public void SetTextStyle()
    {
        if (this.Get<Label>() is not { } text)
        {
            Debugger.LogDError(Node.Name);
            Remove();
        }
        else if (TextStyleMgr.Instance.GetTextStyle(TextStyleKey) is { } info)
        {
            text.Style = Restyle(text.Style, info);
            text.CatchesPointer = NeedRaycastTarget;
        }
    }

    protected override void OnEnable() => SetTextStyle();

    private static Vector2? AlignmentOf(TextStyleInfo info)
    {
        // The position in each list, halved, is the anchor: "left" with "top" gives (0, 2) / 2 =
        // (0, 1), and "center" with "middle" gives (0.5, 0.5). A word not listed gives -1, hence
        // null, and the label keeps its alignment.
        int column = Array.IndexOf(["left", "center", "right"], info.HorizontalAlign);
        int row = Array.IndexOf(["bottom", "middle", "top"], info.VerticalAlign);
        return column >= 0 && row >= 0 ? new Vector2(column, row) / 2 : null;
    }

    private TextStyle Restyle(TextStyle own, TextStyleInfo info)
    {
        string font = TextStyleMgr.FONT_PATH_RICH_TEXT + info.FontName;
        // The shadow is set and the outline dropped first, then the rest is laid over that.
        // Spacings are hundredths: a LineSpacing of 10 gives a line height of 1.35, and a
        // CharacterSpacing of 5 gives 0.05.
        return TextStyleMgr.TryCreateTextMaterial(info, own) with
        {
            Font = Resources.Exists(font) ? font : own.Font,
            Color = info.FontColor,
            Size = CustumeFontSize ? own.Size : info.FontSize,
            LineHeight = PlainLineHeight + (info.LineSpacing / 100),
            LetterSpacing = info.CharacterSpacing / 100,
            Underline = info.Underline,
            Align = CustumeStyleInfo ? own.Align : AlignmentOf(info) ?? own.Align,
        };
    }
}
