namespace Tikklo.Game;

/// <summary>A row of the shop. One that shows a product reports a click on its price to the window.</summary>
public abstract class ShopUIItemBase : Component
{
    public const float PURCHASE_COLD_TIME = 1;
    protected const float Width = 642;

    /// <summary>Lets the button spring back before the store's sheet covers it.</summary>
    private const float ClickDelay = 0.2f;

    private NormalButtonTextController? purchaseBtn;
    private ItemShowAnimation? showAnimation;
    private ItemHideAnimation? hideAnimation;
    private Action<ShopItemData>? clickPurchaseAction;
    private Tween? pendingClick;
    private Tween? coolDown;

    public abstract SHOPITEMTYPE ItemType { get; }

    public ShopItemData? itemData { get; private set; }

    public bool ShowAnim { get; set; } = true;

    public virtual void Init(ShopItemData item, Action<ShopItemData> click)
    {
        itemData = item;
        clickPurchaseAction = click;
        Node.Name = item.productKey;
        SetBtnDisplayPrice();
        purchaseBtn?.Init(ClickPurchase);
        StartRoutine(StartShowAnimation(null));
    }

    public void SetBtnDisplayPrice()
    {
        if (itemData is { } item)
        {
            purchaseBtn?.RefreshText(string.IsNullOrEmpty(item.SDKLocalizedPrice) ? item.DisplayPrice : item.SDKLocalizedPrice);
        }
    }

    public IEnumerator StartShowAnimation(Action? done) => Play(showAnimation, done);

    public IEnumerator StartHideAnimation(Action? done) => Play(hideAnimation, done);

    public void SetPurchaseBtnColdTime()
    {
        purchaseBtn?.SetButtonState(false);
        coolDown?.Kill();
        coolDown = Tween.After(this, PURCHASE_COLD_TIME, () => purchaseBtn?.SetButtonState(true)).InRealTime();
    }

    public void RefreshItemData(ShopItemData? item) => itemData = item ?? itemData;

    public int GetItemFoldShowIndex() => itemData?.FoldShowIndex ?? -1;

    public int GetItemNormalShowIndex() => itemData?.NormalShowIndex ?? -1;

    public int GetItemProductId() => itemData?.productId ?? -1;

    /// <summary>A double click, whose second half comes before the cool-down has begun, is one purchase.</summary>
    public void ClickPurchase()
    {
        if (itemData is not null && pendingClick is not { IsDone: false })
        {
            pendingClick = Tween.After(this, ClickDelay, () => clickPurchaseAction?.Invoke(itemData));
        }
    }

    /// <summary>The column places a row's root, so it is the face inside that moves.</summary>
    protected static T Row<T>(IOnNode face, Action<T, Node> fill)
        where T : ShopUIItemBase, new()
    {
        var row = new Node(typeof(T).Name).Sized(face.Node.SizeDelta).Holding(face).Attach<T>();
        var folded = new Vector2(0.92f, 0);
        row.showAnimation = face.Node.Attach(new ItemShowAnimation { ScaleFrom = folded, SCALE_ANIM_CURVE = Curve.Of(Ease.OutCubic) });
        row.hideAnimation = face.Node.Attach(new ItemHideAnimation { ScaleTo = folded, POS_ANIM_TIME = 0.15f, SCALE_ANIM_TIME = 0.15f });
        fill(row, face.Node);
        return row;
    }

    /// <summary>A small pill with the text of a key, such as "+20%".</summary>
    protected static Captioned Tag(Slab slab, float width, string textKey = "") => Kit.LabelledPill(slab, width, 48, fontSize: 26)
        .With(tag => tag.Label.Carrying(new RichTextBind { Key = textKey, IsBindContent = textKey.Length > 0 }));

    /// <summary>Shows a tag with the text of a key, or hides it when there is no key.</summary>
    protected static void ShowTag(Captioned tag, string textKey)
    {
        tag.Node.SetActive(textKey.Length > 0);
        if (tag.Node.Active)
        {
            ItemHelper.SetRichTextBindKey(tag.Label.Get<RichTextBind>(), textKey);
        }
    }

    protected static RichTextBind BoundLabel(TextStyle style) => Kit.Label(style).Node.Attach(new RichTextBind { IsBindContent = false });

    protected static Sprite? IconOf(ShopItemData item) => AssetsPool.Instance.GetSpriteFromImageTemplate(item.AppIconName);

    protected NormalButtonTextController PriceButton(float y = 0) =>
        purchaseBtn = Kit.MainButton(null, 176, 76).Named("Buy").Docked(Anchor.Right).At(-16, y)
            .With(button => button.buttonInfoLabel!.FontSize = 36);

    private IEnumerator Play(ItemCurveAnimation? animation, Action? done)
    {
        if (ShowAnim && animation is not null)
        {
            yield return animation.StartAnimation();
        }

        done?.Invoke();
    }
}
