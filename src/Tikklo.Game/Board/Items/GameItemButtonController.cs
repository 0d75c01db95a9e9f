namespace Tikklo.Game;

/// <summary>The button of one item: it shows the stock or the price, and rests for a while after each use.</summary>
public sealed partial class GameItemButtonController : BaseButtonColtroller
{
    /// <summary>A cooldown shorter than this isn't worth locking the button for before the next frame.</summary>
    private const float ShortestLock = 0.1f;
    private const float BadgePadding = 16;

    private float useItemCD;
    private float totalCD;
    private ItemId itemType;
    private Func<UseItemResult?>? targetActionForUseItem;
    private Func<ItemId, bool>? checkCanUseItemAction;

    public void InitWithReturnActoin(Func<UseItemResult?> useItem)
    {
        targetActionForUseItem = useItem;
        Init(OnButtonClick);
    }

    public void SetUseItemCD(ItemId itemType, float cooldown, Func<ItemId, bool>? checkCanUse) =>
        (this.itemType, totalCD, checkCanUseItemAction) = (itemType, cooldown, checkCanUse);

    public bool CheckUseItemCD() => useItemCD <= 0;

    public void UseItemForCD() => AddUseCD(totalCD);

    public void AddUseCD(float seconds)
    {
        useItemCD += seconds;
        if (useItemCD >= ShortestLock)
        {
            SetButtonState(false);
        }
    }

    public void RefreshItemShowInfo(int own, int price)
    {
        bagNumberLabel.Text = $"{own}";
        costBagItem.Width = Math.Max(costBagItem.Height, MathF.Round(bagNumberLabel.PreferredWidth + BadgePadding));
        costBagItem.SetActive(own > 0);
        coinLabel.Text = $"{price}";
        costCoinItem.SetActive(own <= 0 && price > 0);
    }

    /// <summary>A tutorial step gives the item for free, so neither stock nor price shows.</summary>
    public void RefreshItemShowInfoOnGuide(int own, int price) => RefreshItemShowInfo(0, 0);

    public void SetThemeUIConfig(ThemeUIConfig? theme) => shadowForThemeImage.Color = theme?.IconShadowColor ?? Palette.Shadow;

    protected override void OnUpdate()
    {
        useItemCD = Math.Max(useItemCD - Clock.DeltaTime, 0);
        SetButtonState(CheckUseItemCD() && (checkCanUseItemAction?.Invoke(itemType) ?? true));
    }

    private void OnButtonClick()
    {
        if (!CheckUseItemCD() || targetActionForUseItem?.Invoke() is not { isUseItemSuccess: true } result)
        {
            return;
        }

        animator.Play(Used.Name);
        UseItemForCD();
        if (itemType == ItemId.LetterHint && result.isFinishWord)
        {
            AddUseCD(GamePlayConst.USE_ITEM_CD_LETTER_HINT_FINISH_WORD);
        }
    }
}
