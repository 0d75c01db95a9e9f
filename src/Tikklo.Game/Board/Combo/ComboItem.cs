namespace Tikklo.Game;

/// <summary>One combo banner, which plays once and goes back to the pool.</summary>
public sealed partial class ComboItem : Component
{
    public const string ANI_NAME = "Combo_01_Ani";

    private const float Seconds = 4f / 3;

    private ClipPlayer animator = null!;

    public void PlayComboAnimation()
    {
        animator.Play(ANI_NAME);
        Tween.After(this, Seconds, RecycleCombo);
    }

    public void RecycleCombo() => SceneObjectPool.Recycle(this);
}
