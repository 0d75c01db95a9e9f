/*
 * Shows one of two pack pictures within a shared offer, chosen by the record's packType.
 * InitExternalData only stores the record and UIInit does the wiring, so the data has to arrive
 * before UIInit runs. The end is reported twice, by OnClose at the start of closing and by
 * CloseView after the animation.
 */
namespace Tikklo.Game;

/// <summary>Offers the starter pack or the double pack, for a limited time.</summary>
public sealed class PromotionTimeLimitPackUI : OfferWindow
{
    private Node starterPackLayer = null!;
    private Node doublePackLayer = null!;
    private PromotionTimeLimitPackUIData uiData = new();

    public override void InitExternalData(object? data)
    {
        if (data is PromotionTimeLimitPackUIData record)
        {
            uiData = record;
        }
        else
        {
            Debugger.LogDError("error in PromotionTimeLimitPackUI InitExternalData");
        }
    }

    public override void UIInit()
    {
        base.UIInit();
        Offer(uiData.timeLimitData, uiData.OnPurchaseAction);
        // Every type but DoublePackage shows the starter layer, and with it the title given in
        // Build, which only the double pack replaces.
        bool isDouble = uiData.packType == IAPType.DoublePackage;
        starterPackLayer.SetActive(!isDouble);
        doublePackLayer.SetActive(isDouble);
        if (isDouble)
        {
            topCtrl.InitInfo(Kit.TextOf("Shop_PackageName_Double"));
        }
    }

    public override void Close()
    {
        uiData.OnClose?.Invoke();
        base.Close();
    }

    public override void FinishCloseAnimation() => uiData.CloseView?.Invoke();

    [Template("UIPrefabs/PromotionTimeLimePackUI")]
    private static PromotionTimeLimitPackUI Build() => Kit.Dialog<PromotionTimeLimitPackUI>("Pack_Starter_Title", 720, (ui, body) =>
    {
        // Both layers hang under one node, so a single button serves whichever is shown.
        var picture = new Node("Pack").Sized(220);
        ui.starterPackLayer = picture.Add(Layer("shop_bundle_1", "Pack_Starter_Content"));
        ui.doublePackLayer = picture.Add(Layer("shop_bundle_3", "Pack_Double_Content"));
        ui.AddOffer(body, picture);
        body.Add(Kit.Patch(Palette.Red, 320, 52).At(0, -22)).Holding(
            Kit.Icon("clock", 34).At(-122, 0),
            Kit.Text("Pack_Limited", TextStyles.Tag.OfSize(28)).Sized(240, 48).At(20, 0));
    });

    private static Node Layer(string picture, string textKey) =>
        Kit.Prize(picture, 220).Holding(Kit.Text(textKey, TextStyles.Body).Sized(540, 100).At(0, -268));
}
