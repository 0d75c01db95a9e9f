/*
 * Shows a prize picture and one button in a dialog; the button gets its close action only in
 * FinishShowAnimation, so it does not close the view while the dialog is still opening.
 */
namespace Tikklo.Game;

/// <summary>A short notice that a level has been passed.</summary>
public sealed class PassLevelUI : DialogWindow
{
    private NormalButtonTextController gotItBtn = null!;

    public override void FinishShowAnimation() => gotItBtn.Init(CloseView);

    [Template("UIPrefabs/PassLevelUI")]
    private static PassLevelUI Build() => Kit.Dialog<PassLevelUI>("LevelC_caption", 540, (ui, body) =>
    {
        body.Add(Kit.Prize("object_party", 200).At(0, 60));
        ui.gotItBtn = body.Add(Kit.MainButton("PassLevel_Button", 360).At(0, -170));
    });
}
