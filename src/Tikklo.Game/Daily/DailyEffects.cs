namespace Tikklo.Game;

/// <summary>The bursts that the daily windows set off, just above the window that they are in.</summary>
internal static class DailyEffects
{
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
