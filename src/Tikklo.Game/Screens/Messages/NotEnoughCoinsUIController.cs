namespace Tikklo.Game;

/// <summary>Offers a video or the shop to a player who is short of coins.</summary>
public sealed class NotEnoughCoinsUIController : DialogWindow
{
    private NormalButtonAdIconController rvButtonCtrl = null!;
    private NormalButtonTextController shopButtonCtrl = null!;
    private Label coinsLabel = null!;
    private NotEnoughCoinsUIData uiData = new();

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = (NotEnoughCoinsUIData?)data ?? uiData;
        rvButtonCtrl.Init(WatchVideo);
        shopButtonCtrl.Init(GoToShop);
        coinsLabel.Text = Kit.TextOf("NotEnoughCoins_Content_2", uiData.RewardNumber);
    }

    [Template("UIPrefabs/NotEnoughCoinsUI")]
    private static NotEnoughCoinsUIController Build() => Kit.Dialog<NotEnoughCoinsUIController>("NotEnoughCoins_Title", 740, (ui, body) =>
    {
        body.Add(Kit.Prize("shop_coins_3", 200).At(0, 170));
        ui.coinsLabel = body.Add(Kit.Label(TextStyles.Body).Sized(540, 100).At(0, -14));
        ui.rvButtonCtrl = body.Add(Kit.VideoButton("NotEnoughCoins_FreeCoins_Button").At(0, -152));
        ui.shopButtonCtrl = body.Add(Kit.OtherButton("NotEnoughCoins_Shop_Button").At(0, -276));
    });

    private void WatchVideo()
    {
        // The buttons come back when the wait for the video has covered this window and gone; with no video, nothing would wake them.
        if (uiData.WatchVideoCallback is not { } watch)
        {
            GameViewController.Instance.ShowNotAvailable();
            return;
        }

        PrepareToLeave();
        watch();
    }

    private void GoToShop()
    {
        PrepareToLeave();
        CloseView();
        uiData.ClickShopCallback?.Invoke();
    }

    private void PrepareToLeave()
    {
        topCtrl.Get<Group>()!.Interactable = false;
        topCtrl.Get<UIItemHideAnimation>()!.FinishNow = true;
    }
}
