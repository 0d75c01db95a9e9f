/*
 * Shows one month's data and passes presses upwards. Init ties the item to its year and must come
 * before Refresh, which asks that year item for the year of the cup. A press travels from here to
 * the year item, which adds the year, and on to the window, which reports it.
 */
namespace Tikklo.Game;

/// <summary>One month's cup in its niche, over the count of its finished days.</summary>
public sealed class DailyTrophyMonthItem : Component
{
    private const float NicheWidth = 218;

    /// <summary>
    /// Indexed by the number of a CupType, so the order here must follow that enum. These names
    /// also form part of the cup sprites' names.
    /// </summary>
    private static readonly string[] CupNames = ["Fail", "Bronze", "Silver", "Gold"];

    private EventButtonController clickBtn = null!;
    private TrophyPicture cupImage = null!;
    private Meter meter = null!;
    private Node lightPoint = null!;
    private DailyTrophyMonthData? dailyTrophyMonthData;
    private DailyTrophyUIYearItem? dailyTrophyUIYearItem;

    private Label countTxt => meter.Label;

    /// <summary>The picture of a month's cup, which is the same every year.</summary>
    public static string GetTrophySpriteName(int year, int month, CupType cupType) =>
        $"Sprite_Trophy_{Math.Clamp(month, 1, DailyPuzzleTool.MonthsInYear)}_{CupNames[(int)cupType]}";

    /// <summary>
    /// Medals use the enum's own name, as in Sprite_Medal_Bronze, and not the CupNames table that
    /// the cups use.
    /// </summary>
    public static string GetMetalSpriteName(CupType cupType) => $"Sprite_Medal_{cupType}";

    public static Sprite? MedalSprite(CupType cupType) => AssetsPool.Instance.GetSpriteFromImageTemplate(GetMetalSpriteName(cupType));

    public static DailyTrophyMonthItem Build()
    {
        const float Height = DailyTrophyUI.MONTH_ITEM_SIZE_HEIGHT;
        var niche = new Node("Niche").Sized(NicheWidth, Height).Holding(Kit.Well(NicheWidth, Height));
        var velvet = Image.Of(Shapes.Rounded(24, Palette.Indigo, Palette.Night)).Named("Light").Sized(NicheWidth, Height)
            .Holding(Kit.Rays(NicheWidth, Palette.Gold.WithAlpha(0.8f)).At(0, 22), Kit.Halo(NicheWidth).At(0, 22));
        var button = Kit.Button<EventButtonController>(niche);
        // The initializers run in written order, so the velvet is added to the niche before the
        // cup and the meter.
        return button.Node.Attach(new DailyTrophyMonthItem
        {
            clickBtn = button,
            lightPoint = niche.Add(velvet).Node,
            cupImage = niche.Add(TrophyPicture.Build(height: 204).At(0, 24)),
            meter = niche.Add(Kit.Meter(Slab.Gold, NicheWidth - 32, 40, onPanel: true).At(0, -104)),
        });
    }

    public void Init(DailyTrophyUIYearItem yearItem, Node parent)
    {
        dailyTrophyUIYearItem = yearItem;
        parent.Add(this);
        clickBtn.Init(ClickTrophy);
    }

    public void Refresh(Vector2 position, DailyTrophyMonthData data)
    {
        // The cast keeps the fraction: 15 days of 30 give 0.5. Picture and meter both take this
        // one value, so they can't disagree.
        float share = (float)data.FinishDay / data.TotalDay;
        dailyTrophyMonthData = data;
        Node.At(position);
        cupImage.Show(dailyTrophyUIYearItem?.GetYear() ?? 0, data.Month, data.CupType, share);
        meter.Value = share;
        countTxt.Text = $"{data.FinishDay}/{data.TotalDay}";
        // Any metal lights the niche; only a grey cup leaves it dark.
        lightPoint.SetActive(data.CupType != CupType.Gray);
    }

    public void ClickTrophy()
    {
        // Before the first Refresh there is no month to report, so a press is ignored.
        if (dailyTrophyMonthData is { } data)
        {
            dailyTrophyUIYearItem?.ClickTrophy(data.Month);
        }
    }
}
