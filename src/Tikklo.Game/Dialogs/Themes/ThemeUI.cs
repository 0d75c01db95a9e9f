/*
 * Fills a scrolling grid with one card for each theme and a last one that promises more.
 * InitExternalData builds the cards, scrolls to the chosen theme and then connects the back
 * button. A clicked card calls ChooseItem, which asks the callback in the window's data and closes
 * the window only if the answer is true.
 */
namespace Tikklo.Game;

/// <summary>The gallery of themes, in which the player chooses the scenery.</summary>
public sealed class ThemeUI : UIWindowBase
{
    /// <summary>How far below the top a card stands when it is in the middle of the screen.</summary>
    private const float CentredCardTop = (Screen.Height - ThemeItem.BG_HEIGHT) / 2;

    private readonly List<ThemeItem> themeItems = [];
    private BaseScrollUI baseScrollUI = null!;
    private BackItem backItem = null!;
    private ThemeUIData? themeUIData;

    [Template("UIPrefabs/SelectTheme")]
    public static ThemeUI Build() => Kit.Window<ThemeUI>((ui, root) =>
    {
        ui.baseScrollUI = root.Add(Kit.ScrollPage(Screen.Width, Screen.Height - Kit.HeaderHeight).At(0, -Kit.HeaderHeight / 2));
        var cards = ui.baseScrollUI.GetItemPoint();

        // The grid's spare height is shared between its top and its bottom.
        cards.Y -= ThemeItem.TOP_SPACE / 2;
        Kit.Animate(ui.baseScrollUI, UIAnimConfigEnum.ScrollPopup_In, slide: new Vector2(0, -80));
        root.Add(Kit.Header("Themes_title"));
        ui.backItem = root.Add(Kit.BackButton());
        // CloseView plays the click itself, so the button's own sound would double it.
        ui.backItem.Get<EventButtonController>()!.IsMuteButton(true);
    });

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Data of another type becomes null, which leaves just the promise card.
        themeUIData = data as ThemeUIData;
        CreateItem();
        MoveChooseItem();
        backItem.Init(CloseView);
    }

    public override void CloseView()
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_btn_click);
        base.CloseView();
    }

    public void ChooseItem(int themeId)
    {
        if (IsActive && themeUIData?.ChooseThemeIdActionWithParamCall?.Invoke(themeId) == true)
        {
            CloseView();
        }
    }

    private void CreateItem()
    {
        // Cards of an earlier call are destroyed first, or they would lie under the new ones.
        themeItems.ForEach(card => card.Node.Destroy());
        themeItems.Clear();
        var themes = themeUIData?.ThemeItemDatas ?? [];
        themes.ForEach(theme => AddCard(theme));
        AddCard(null).SetPositionByShowIndex(themes.Count);

        // The extra card is counted in: 11 themes need 11 / 3 + 1 = 4 rows, and 12 need 5.
        int rows = (themes.Count / ThemeItem.LINE_COUNT) + 1;
        baseScrollUI.SetContentHeight(ThemeItem.TOP_SPACE + (ThemeItem.BG_HEIGHT * rows) + (ThemeItem.BG_HEIGHT_SPACE * (rows - 1)));
    }

    private ThemeItem AddCard(ThemeData? theme)
    {
        var card = baseScrollUI.GetItemPoint().Add(ThemeItem.Build());
        themeItems.Add(card);
        card.Init(theme, this);
        return card;
    }

    private void MoveChooseItem()
    {
        if (themeUIData?.ThemeItemDatas.Find(theme => theme.ThemeId == themeUIData.ChooseThemeData?.ThemeId) is { } chosen)
        {
            // The card's depth less the centred depth is the distance to scroll. It is negative
            // for the first row, so the list then stays at 0.
            baseScrollUI.SetPosition(Math.Max(-ThemeItem.GetPosition(chosen.ShowIndex).Y - CentredCardTop, 0));
        }
    }
}
