namespace Tikklo.Game;

/// <summary>Whether the count of gold medals is shown as it is, or before or after the newest one has flown in.</summary>
public enum CalendarGoldenMedalProgressState
{
    Normal = 0,
    BeforeAni = 1,
    AfterAni = 2,
}

/// <summary>The month's gold medals out of its days, as a meter.</summary>
public sealed class CalendarGoldenMetalProgressItem : Component
{
    private const float FillSeconds = 0.35f;

    private Meter meter = null!;
    private Tween? filling;

    public Image goldMedal { get; private set; } = null!;

    public static CalendarGoldenMetalProgressItem Build() => new Node("GoldMedals").Attach<CalendarGoldenMetalProgressItem>().With(item =>
    {
        item.meter = item.Add(Kit.Meter(Slab.Gold, 300));
        item.goldMedal = item.Add(Kit.Picture("Sprite_Medal_Gold", 76).At(-164, -3).Carrying(new ClipPlayer(DailyEffects.Land)));
    });

    public void UpdateContent(int finished, int total, bool withAni)
    {
        float share = (float)finished / total;
        meter.Label.Text = $"{finished}/{total}";
        filling?.Kill();
        if (withAni)
        {
            filling = meter.FillTo(share, FillSeconds);
        }
        else
        {
            meter.Value = share;
        }
    }

    public void PlayMedalHitEffect()
    {
        goldMedal.Get<ClipPlayer>()!.Play(DailyEffects.Land.Name);
        DailyEffects.Sparkle(goldMedal.Node);
    }
}
