namespace Tikklo.Game;

/// <summary>Fades the parts of the daily completion out together.</summary>
public sealed class DailyCompleteFadeHideAnimation : UIHideBaseAnimation
{
    public const float FADE_TIME = 0.4f;

    public List<Group?>? canvasGroups;

    public override void PlayAnimation(Action? finishAnimation) =>
        Restart(CanvasGroupAnimation(canvasGroups ?? [], canvasGroups is null ? 0 : FADE_TIME, 0, finishAnimation));
}
