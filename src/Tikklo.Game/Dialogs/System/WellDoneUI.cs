namespace Tikklo.Game;

/// <summary>The congratulations on passing the last level.</summary>
public sealed class WellDoneUI : DialogWindow
{
    private NormalButtonTextController okBtn = null!;
    private WellDoneUIData? uiData;

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = (WellDoneUIData?)data;
        okBtn.Init(CloseView);
    }

    /// <summary>Every way out leads on, the back key too: the completion screen below has no buttons.</summary>
    public override void CloseView()
    {
        base.CloseView();
        uiData?.btnClickedCb?.Invoke();
    }

    [Template("UIPrefabs/WellDoneUI")]
    private static WellDoneUI Build() => Kit.Dialog<WellDoneUI>("WellDone_Title", 760, (ui, body) =>
    {
        body.Add(Kit.Prize("object_trophy", 220).At(0, 160));
        body.Add(Kit.Text("WellDone_Heading", TextStyles.Heading).Sized(560, 56).At(0, -24));
        body.Add(Kit.Text("WellDone_Content", TextStyles.Body).Sized(560, 140).At(0, -128));
        ui.okBtn = body.Add(Kit.MainButton("WellDone_Button").At(0, -280));
        body.Add(ParticleEmitter.Of(Particles.Confetti with { Delay = 0.2f }).Sized(300, 0).At(0, 240));
    });
}
