/*
 * Shows a decorated request with one button that opens the rating link. CloseView reports
 * closeType to the record's CloseAction; the field starts as close, and Rate changes it before it
 * closes the window, so that order must be kept.
 */
namespace Tikklo.Game;

/// <summary>Asks the player to rate the game in the store, and reports how it was left.</summary>
public sealed class RateUsUI : DialogWindow
{
    private NormalButtonTextController rateusBtn = null!;
    private RateUsCloseType closeType = RateUsCloseType.close;
    private RateUsUIData uiData = new();

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = (RateUsUIData?)data ?? uiData;
        rateusBtn.Init(Rate);
    }

    public override void CloseView()
    {
        uiData.CloseAction?.Invoke(closeType, 0);
        base.CloseView();
    }

    [Template("UIPrefabs/RateUsUI")]
    private static RateUsUI Build() => Kit.Dialog<RateUsUI>("RateUs_Title", 620, (ui, body) =>
    {
        body.Add(Kit.Halo(256).Sized(620, 300).At(0, 140));
        for (int place = -2; place <= 2; place++)
        {
            // The stars form an arc that shrinks and drops towards its ends: the middle one is 132
            // wide at a height of 160, while place 2 gives a width of 92, a position of (224, 116)
            // and a rotation of -18.
            var star = Kit.Picture("star_gold", 132 - (20 * Math.Abs(place)));
            body.Add(star.Rotated(-9 * place).At(112 * place, 160 - (11 * place * place)));
        }

        body.Add(ParticleEmitter.Of(Particles.Sparkle).Sized(520, 160).At(0, 140));
        body.Add(Kit.Text("RateUs_Heading", TextStyles.Heading).Sized(560, 56).At(0, 12));
        body.Add(Kit.Text("RateUs_Content", TextStyles.Body).Sized(540, 100).At(0, -72));
        ui.rateusBtn = body.Add(Kit.MainButton("RateUs_Button").At(0, -210));
    });

    private void Rate()
    {
        closeType = RateUsCloseType.rate;
        GameViewController.Instance.OpenLink(uiData.RateUsUrl);
        CloseView();
    }
}
