/*
 * Builds a dialog with a score item in a showcase above an explanation and a close button, and
 * fills in the score once InitExternalData brings it.
 */
namespace Tikklo.Game;

/// <summary>Shows the player's score, and tells how it grows.</summary>
public sealed class ScoreDescUI : DialogWindow
{
    private ScoreItemInHome scoreItem = null!;
    private ScoreDescUIData? uiData;

    [Template("UIPrefabs/ScoreDescUI")]
    public static ScoreDescUI Build() => Kit.Dialog<ScoreDescUI>("ScoreDesc_Title", height: 800, (ui, body) =>
    {
        var showcase = body.Add(Kit.Showcase(576, 376).At(0, 136));
        ui.scoreItem = showcase.Add(ScoreItemInHome.Build());
        ui.scoreItem.SetPlayAniBloomEffect();
        body.Add(Kit.Text("ScoreDesc_Body", TextStyles.Body).Sized(560, 150).At(0, -144));
        body.Add(Kit.MainButton("ScoreDesc_Close").At(0, -300)).Init(ui.CloseView);
    });

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Null or data of another type keeps the last valid data, so its score is shown again;
        // until some arrives, the score item isn't initialised here.
        uiData = data as ScoreDescUIData ?? uiData;
        if (uiData is not null)
        {
            scoreItem.Init(null);
            scoreItem.SetScore(uiData.Score);
        }
    }
}
