namespace Tikklo.Game;

/// <summary>The flourishes that the daily windows share.</summary>
internal static class DailyEffects
{
    /// <summary>The jolt of something that a medal has dropped onto.</summary>
    public static readonly Clip Land = new Clip("Land", 0.4f).Scale("", (0, 1.4f), (0.14f, 0.88f), (0.28f, 1.08f), (0.4f, 1));

    public static void Sparkle(Node at) => Burst(at, "FireFliesBlueOnCalendarEffect", seconds: 1);

    public static void Confetti(Node at) => Burst(at, "ConfettiBlastRainbowEffect", seconds: 2);

    private static void Burst(Node at, string name, float seconds)
    {
        int order = (at.FindInParents<UIWindowBase>()?.GetBaseCanvas() ?? 0) + 1;
        if (GameEffectMgr.Instance.AddParticleAndTargetLayerInEffect(at, name, order) is { } effect)
        {
            Tween.After(effect, seconds, effect.Destroy);
        }
    }
}
