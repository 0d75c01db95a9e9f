/*
 * Shows the number of coins on offer and passes the player's choice to the callbacks in its
 * record. InitExternalData has to run first, since it binds the button and keeps the record that
 * the other methods use.
 */
namespace Tikklo.Game;

/// <summary>Offers coins for watching a video. It stays open until the video has paid, or the player leaves.</summary>
public sealed class FreeCoinsUI : DialogWindow
{
    private NormalButtonAdIconController watchAdBtn = null!;
    private Label coinCount = null!;
    private Node flyCoinTransform = null!;
    private FreeCoinsUIData? uiData;

    [Template("UIPrefabs/FreeCoinsUI")]
    public static FreeCoinsUI Build() => Kit.Dialog<FreeCoinsUI>("FreeCoins_title", height: 700, (ui, body) =>
    {
        var stage = body.Add(Kit.Showcase(Kit.DialogContentWidth, 360).At(0, 94));
        ui.flyCoinTransform = stage.Add(Kit.Picture("shop_coins_3", 210).At(0, 44)).Node;
        ui.coinCount = stage.Add(Kit.Label(TextStyles.Amount.OfSize(72)).Sized(400, 90).At(0, -116));
        body.Add(Kit.Text("FreeCoins_des", TextStyles.Body).Sized(580, 90).At(0, -140));
        ui.watchAdBtn = body.Add(Kit.VideoButton("FreeCoins_watch", 380).At(0, -252));
    });

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as FreeCoinsUIData;
        if (uiData is not null)
        {
            // Lends the opener the picture's node through the record, so that a click handler,
            // which gets that same record, knows where the coins start.
            uiData.flyCoinTransform = flyCoinTransform;
            watchAdBtn.Init(WatchAdsClick);
            coinCount.Text = ItemHelper.GetItemCountWithPlus(uiData.CoinCount);
        }
    }

    public override void CloseView()
    {
        // The opener hears of the closing before the base class carries it out.
        uiData?.closeViewAction?.Invoke();
        base.CloseView();
    }

    /// <summary>
    /// Leaves the window open; closing is up to the handler or the player.
    /// </summary>
    public void WatchAdsClick() => uiData?.clickWatchAd?.Invoke(uiData);
}
