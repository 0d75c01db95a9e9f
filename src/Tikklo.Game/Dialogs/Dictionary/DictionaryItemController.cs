using System.Text;

namespace Tikklo.Game;

/// <summary>One sheet of the dictionary, which looks its word up and shows the definitions or what went wrong.</summary>
public sealed partial class DictionaryItemController : Component
{
    public const string TemplatePath = "UIPrefabs/DictionaryItem";
    private const float HeadingHeight = 104;
    private const float CreditHeight = 90;

    /// <summary>The room above and below the definitions, together.</summary>
    private const float TextPadding = 137;

    /// <summary>The room above the first line of the definitions.</summary>
    private const float TextTop = 20;

    private const float ScrollTop = 8;
    private const float ScrollFoot = CreditHeight - 8;

    private static float LinePitch => Definition.Size * Definition.LineHeight;

    private Node loadingObj = null!;
    private Node errorPoint = null!;
    private Label errotInfoText = null!;
    private Label logoButton = null!;
    private Label wordLabel = null!;
    private Label infoLabel = null!;
    private ScrollArea scrollRect = null!;
    private ScrollThumb thumb = null!;
    private string currentWord = "";
    private string theme = "";

    public static string GetText(DictionaryQueryWordDefinition record)
    {
        var text = new StringBuilder();
        foreach (var (index, sense) in (record.wordDefinitions ?? []).Index())
        {
            text.Append(index + 1).Append(". (").Append(sense.partOfSpeech).Append(") ").Append(sense.wordDefinition).Append('\n');
        }

        return text.Append('\n').ToString();
    }

    /// <summary>The definitions as a sheet shows them: an empty line between senses makes a long entry easy to skim.</summary>
    public static string SheetText(DictionaryQueryWordDefinition record, string theme) =>
        GetText(WordDictionary.InLevelOrder(record, theme)).TrimEnd().Replace("\n", "\n\n");

    /// <summary>How tall a text is on a sheet.</summary>
    public static float HeightOnSheet(string text) => Label.Of("", Definition).Measure(text, TextWidth).Y;

    /// <param name="levelTheme">The clue of the level that the word was met in, whose senses come first.</param>
    public void Init(string word, float dragArea, string levelTheme = "")
    {
        currentWord = word.ToLowerInvariant();
        theme = levelTheme;
        Node.Height = HeadingHeight + dragArea + CreditHeight;

        // The view ends at the foot of a line, so that none is cut in half before the reader scrolls.
        float spare = (dragArea + CreditHeight - ScrollTop - ScrollFoot - TextTop) % LinePitch;
        scrollRect.Node.OffsetMin = new Vector2(0, ScrollFoot + spare);
        logoButton.Node.SetActive(false);
        wordLabel.Text = currentWord;
        infoLabel.Text = "";
        scrollRect.Content.Height = 0;
        thumb.Refresh(slack: 0);
        ResetPos();
        Request();
    }

    public ScrollArea GetScrollRect() => scrollRect;

    public void ResetPos()
    {
        scrollRect.StopMovement();
        scrollRect.Offset = Vector2.Zero;
    }

    public void RequestCallBack(string word, DictionaryWordRet? result)
    {
        // By the time a reply comes, the sheet may be back in the pool, or showing another word.
        if (!Node.IsActiveInScene || word != currentWord)
        {
            return;
        }

        switch (result)
        {
            case { QueryQueryWordStatus: not DictionaryQueryWordStatus.QueryWordSuccess and var status }:
                ErrorInfo(status);
                break;
            case { queryWordDefinitions: [{ wordDefinitions.Length: > 0 } record, ..] }:
                ShowWordInfo(record);
                break;
            default:
                ErrorInfo(DictionaryQueryWordStatus.QueryWordEmpty);
                break;
        }
    }

    private void Request()
    {
        if (WordDictionary.IsOnline && !PlatformUtil.GetNetworkPermissionState())
        {
            ErrorInfo(DictionaryQueryWordStatus.QueryWordTimeout);
            return;
        }

        ShowRefreshState(true);
        DictionaryController.Instance.QueryWord(currentWord, RequestCallBack);
    }

    private void ShowRefreshState(bool isWaiting)
    {
        loadingObj.SetActive(isWaiting);
        errorPoint.SetActive(false);
    }

    private void ErrorInfo(DictionaryQueryWordStatus status)
    {
        ShowRefreshState(false);
        ShowErrorInfo(status);
        errorPoint.SetActive(true);
    }

    private void ShowErrorInfo(DictionaryQueryWordStatus status) => errotInfoText.Text =
        Kit.TextOf(status == DictionaryQueryWordStatus.QueryWordTimeout ? "Dictionary_error_net" : "Dictionary_error_noword");

    private void ShowWordInfo(DictionaryQueryWordDefinition record)
    {
        ShowRefreshState(false);
        infoLabel.Text = SheetText(record, theme);
        infoLabel.Node.Height = infoLabel.PreferredHeight;
        scrollRect.Content.Height = infoLabel.Node.Height + TextPadding;
        thumb.Refresh(slack: TextPadding - TextTop);
        logoButton.Text = Kit.TextOf(WordDictionary.IsOnline ? "Dictionary_source_online" : "Dictionary_source");
        logoButton.Node.SetActive(true);
    }
}
