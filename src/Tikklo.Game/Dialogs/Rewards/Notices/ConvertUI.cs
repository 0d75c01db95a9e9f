/*
 * Shows how many shuffles turn into how many coins, and runs the exchange through the callbacks in
 * its ConvertUIData. InitExternalData stores the data, binds the button and fills in the counts.
 * The button leads to CloseView, where the exchange happens, so leaving by any way that calls
 * CloseView has the same result as pressing it.
 */
namespace Tikklo.Game;

/// <summary>Tells the player that their shuffles become coins, and has them exchanged when it closes.</summary>
public sealed class ConvertUI : DialogWindow
{
    private Label convertFromCount = null!;
    private Label convertToCount = null!;
    private NormalButtonTextController okBtn = null!;
    private Node flyCoinTrans = null!;

    /// <summary>The exchange that is still to be made.</summary>
    private ConvertUIData? uiData;

    [Template("UIPrefabs/ConvertUI")]
    public static ConvertUI Build() => Kit.Dialog<ConvertUI>("Convert_title", height: 680, (ui, body) =>
    {
        var stage = body.Add(Kit.Showcase(Kit.DialogContentWidth, 300).At(0, 114));
        stage.Add(Kit.Picture("item_shuffle_big", 140).At(-160, 36));
        stage.Add(Kit.Icon("arrow_right", 72).At(0, 30));
        ui.flyCoinTrans = stage.Add(Kit.Picture("item_coins_big", 150).At(160, 36)).Node;
        ui.convertFromCount = stage.Add(Kit.Label(TextStyles.Amount).Sized(220, 76).At(-160, -86));
        ui.convertToCount = stage.Add(Kit.Label(TextStyles.Amount).Sized(220, 76).At(160, -86));
        body.Add(Kit.Text("Convert_des", TextStyles.Body).Sized(560, 110).At(0, -110));
        ui.okBtn = body.Add(Kit.MainButton("Convert_ok").At(0, -242));
    });

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as ConvertUIData;
        BindEvent();
        InitView();
    }

    public override void CloseView()
    {
        // With no data, or no FlyCoinAction, the window closes and neither of the other callbacks
        // runs.
        if (uiData is { FlyCoinAction: { } flyCoins } exchange)
        {
            // Cleared before the callbacks run, so a second CloseView, even one made from inside a
            // callback, can't repeat the exchange.
            uiData = null;
            exchange.AddCoinAction?.Invoke();
            exchange.ConvertAllShuffleAction?.Invoke();
            // The flight starts from a picture in this window, so it is launched before the base
            // class closes it.
            flyCoins(flyCoinTrans, exchange.ConvertToCount, null);
        }

        base.CloseView();
    }

    private void BindEvent() => okBtn.Init(CloseView);

    private void InitView()
    {
        if (uiData is not null)
        {
            convertFromCount.Text = ItemHelper.GetItemCountWithX(uiData.ConvertFromCount);
            convertToCount.Text = ItemHelper.GetItemCountWithPlus(uiData.ConvertToCount);
        }
    }
}
