/*
 * Shows one theme, or the promise of more when the theme is null, by switching groups of nodes on
 * and off. Init stores the window and hands over to RefreshData, which places the card, draws it
 * and connects the button. A click goes back to the window with the theme's id, and the window
 * decides what happens.
 */
namespace Tikklo.Game;

/// <summary>A theme's card: owned, chosen or locked. Without a theme it promises more to come.</summary>
public sealed partial class ThemeItem : Component
{
    public const float BG_WIDTH = 222;
    public const float BG_WIDTH_SPACE = 10;
    public const float BG_HEIGHT = 359;
    public const float BG_HEIGHT_SPACE = 16;
    public const float TOP_SPACE = 64;
    public const int LINE_COUNT = 3;
    private const float OFFSIZE_Y = -2;

    private Node comingSoonPoint = null!;
    private Node showPoint = null!;
    private Node lockInfoPoint = null!;
    private Node ownPoint = null!;
    private Node chooseOutLineObj = null!;
    private Label themeName = null!;
    private Label unlockInfoTxt = null!;
    private BaseProgressBarUIController unlockProgressItem = null!;
    private Image bgImg = null!;
    private EventButtonController chooseBtn = null!;
    private ThemeData? themeData;
    private ThemeUI? themeUI;

    /// <summary>The middle of a card's top edge in the grid.</summary>
    public static Vector2 GetPosition(int showIndex)
    {
        // Index 4 gives row 1 and column 1, so x is 0 and y is 2 - 375 = -373. Subtracting 1
        // centres the columns only while LINE_COUNT is 3.
        var (row, column) = Math.DivRem(showIndex, LINE_COUNT);
        return new Vector2((column - 1) * (BG_WIDTH + BG_WIDTH_SPACE), -OFFSIZE_Y - (row * (BG_HEIGHT + BG_HEIGHT_SPACE)));
    }

    /// <summary>The place of one of several cells in a centred row.</summary>
    public static float GetPosition(int index, int total, float cellsize, float space) => (cellsize + space) * (index - ((total - 1) / 2f));

    public void Init(ThemeData? theme, ThemeUI window)
    {
        themeUI = window;
        RefreshData(theme);
    }

    public void RefreshData(ThemeData? theme)
    {
        themeData = theme;
        // The patterns below are all false for null, so only this group is left on.
        comingSoonPoint.SetActive(theme is null);
        showPoint.SetActive(theme is not null);
        ownPoint.SetActive(theme is { IsOwn: true });
        lockInfoPoint.SetActive(theme is { IsOwn: false });
        chooseOutLineObj.SetActive(theme is { isChoose: true });
        chooseBtn.Get<BaseButtonAnimPlayer>()!.Enabled = theme is { IsOwn: true };
        // A card without a theme gets no place here, so its creator must set one.
        if (theme is not null)
        {
            SetPositionByShowIndex(theme.ShowIndex);
            Draw(theme);
            // Locked cards report clicks too, and the window's callback answers for them.
            chooseBtn.Init(ChooseItem, clickAudioState: theme.IsOwn);
        }
    }

    public void SetPositionByShowIndex(int showIndex) => Node.AnchoredPosition = GetPosition(showIndex);

    public void ChooseItem()
    {
        if (themeData is not null)
        {
            themeUI?.ChooseItem(themeData.ThemeId);
        }
    }

    private void Draw(ThemeData theme)
    {
        themeName.Text = Kit.TextOf(theme.ThemeName);
        themeName.Style = themeName.Style.In(theme.IsOwn ? Palette.White : Palette.Silver);
        // A missing picture leaves the present one in place.
        bgImg.Sprite = AssetsPool.Instance.GetSpriteFromImageTemplate(theme.PictureMiniName) ?? bgImg.Sprite;
        unlockInfoTxt.Text = Kit.TextOf("Themes_unlock_level", theme.Param);
        unlockProgressItem.Node.SetActive(theme.unLockProgressValue > 0);
        unlockProgressItem.UpdateProgress(theme.unLockProgressValue, withAnim: false);
    }
}
