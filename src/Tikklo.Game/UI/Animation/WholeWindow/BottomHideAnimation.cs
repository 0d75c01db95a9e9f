namespace Tikklo.Game;

/// <summary>A bottom panel swells a little and shrinks away; nothing waits for it.</summary>
public sealed class BottomHideAnimation : UIHideBaseAnimation
{
    public const float BIG_TIME = 0.26f;
    public const float SMALL_TIME = 0.16f;
    public const float MAX_SIZE = 1.05f;

    public List<Group?> canvasGroups = [];
    public Node? rectTransform;

    public override void PlayAnimation(Action? finishAnimation)
    {
        finishAnimation?.Invoke();
        TweenGroups(canvasGroups, 0, BIG_TIME + SMALL_TIME);
        if (rectTransform is not null)
        {
            Restart(Swell(rectTransform, MAX_SIZE, SMALL_TIME, 0, BIG_TIME));
        }
    }
}
