namespace Tikklo.Game;

/// <summary>The view of one card on the board; it shows what it is told, and reports presses.</summary>
public sealed partial class GameCardItem : Component, IEventObserver
{
    private ThemeUIConfig? themeUIConfig;
    private Color normalTextColor = Color.White;
    private Color selectTextColor = Color.Black;
    private int baseSortingOrder;

    public Action<GameCardItem>? SelectEventHandler { get; set; }

    public PlaygroundLayer? PlaygroundLayerSteps { get; set; }

    /// <summary>The card's place in the word being formed, from 1; 0 when it is not selected.</summary>
    public int SelectOrder { get; set; }

    /// <summary>The piece of a word that the card carries.</summary>
    public string CardDataInfo { get; private set; } = "";

    public int CardDataID { get; private set; }

    public void SetCardData(LexiwayCardData tempCardData)
    {
        CardDataID = tempCardData.ID;
        cardText.Text = CardDataInfo = tempCardData.Info;
        cardBack.Color = CardLook.ShadeOf(tempCardData.cellPosData.lay);
        GameMain.Event.RegisterObserver(this);
    }

    public void SetTheme(ThemeUIConfig? tempUIConfig)
    {
        themeUIConfig = tempUIConfig;
        if (tempUIConfig is null)
        {
            Debugger.LogDError("error in SetTheme");
            return;
        }

        normalTextColor = tempUIConfig.BlockLetterColor;
        selectTextColor = tempUIConfig.BlockLetterClickColor;
        cardBack.Sprite = CardLook.Back(tempUIConfig.ThemeSuffix);
        cardFace.Sprite = CardLook.Face(tempUIConfig.ThemeSuffix);
        selectedFace.Sprite = CardLook.SelectedFace(tempUIConfig.ThemeSuffix);
    }

    public void SetSortOrder(int baseSortOrder)
    {
        canvas.Order = baseSortingOrder = baseSortOrder;
        cardHintEffectParticleSet.SetLayer(baseSortOrder + 1);
    }

    public int GetSortOrder() => canvas.Order;

    public int GetTextFontSize() => (int)cardText.FontSize;

    /// <summary>Makes a view that has been used before as good as new: invisible, unmarked and untouchable.</summary>
    public void ResetState()
    {
        KillZoomAndShake();
        CancelTurnOver();
        reminderEnd?.Kill();
        contentCanvasGroup.Alpha = 0;
        cardFace.Enabled = true;
        Node.Rotation = 0;
        Node.Scale = displayLayer.Scale = Vector2.One;
        SelectOrder = 0;
        cardState = default;
        ShowStateInView = LexiwayCardState.Hide;
        SetSelectImmediately(false);
        OnTelescope(false, withExplode: true);
        OnAutoRemind(false);
        SetCardShowFreezeState(false, ShowFreezeRefreshType.Init);
        SetTriggerAreaEnable(false);
    }

    /// <summary>Gives the view back to the pool.</summary>
    public void RemoveSelfFromPlayGround()
    {
        this.KillTweens();
        ResetState();
        ClearTurnOverItem();
        SceneObjectPool.Recycle(this);
        GameMain.Event.RemoveObserver(this);
    }

    public void SetTriggerAreaEnable(bool isEnable)
    {
        triggerArea.Node.SetActive(isEnable);
        triggerArea.PointDownEventHandler = isEnable ? PointDownEventHandler : null;
    }

    public bool GetTriggerAreaeEnable() => triggerArea.PointDownEventHandler is not null;

    protected override void OnDestroy() => GameEntry.GetComponent<EventComponent>()?.RemoveObserver(this);

    // A card answers the press, not the release, so that quick fingers never wait for it.
    private void PointDownEventHandler(Pointer pointer) => SelectEventHandler?.Invoke(this);
}
