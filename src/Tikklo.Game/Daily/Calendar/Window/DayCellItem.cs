namespace Tikklo.Game;

/// <summary>One day of the grid: a tile once it has come, a ring today, and beside its number the best medal that it has won.
/// The tile gilds from the bottom by a third for each puzzle solved, as the month's cup does for its days, in the gold of a
/// selected card, which no sand tile, chosen day or today's ring can be mistaken for.</summary>
public sealed class DayCellItem : Component
{
    private const float TileWidth = 84;
    private const float TileHeight = 54;
    private const float TileRadius = 14;
    private const float MedalSide = 46;

    /// <summary>The number steps aside for a medal, and stays on the line of its week.</summary>
    private const float BesideMedal = -20;

    private static readonly Sprite OpenTile = Shapes.Rounded(TileRadius, Palette.Sand);
    private static readonly Sprite GildedTile = Shapes.Rimmed(TileRadius, Palette.Gold, Palette.Bronze, bottom: Palette.Amber);

    private static readonly Clip Rise = new Clip("Rise", 0.2f).Scale("", (0, 0.8f), (0.2f, 1, Ease.OutBack));

    private EventButtonController clickBtn = null!;
    private Label timeTxt = null!;
    private Image tile = null!;
    private Node selectBg = null!;
    private Node curDayBg = null!;
    private Image medalImage = null!;
    private Image gilding = null!;
    private ClipPlayer animator = null!;
    private CalendarUI? calendarUI;
    private DailyPuzzleItemData? dailyPuzzleItemData;

    public bool IsChoose { get; private set; }

    /// <summary>The medal on show, which lags behind the day's while that is being awarded.</summary>
    public CupType Medal { get; private set; }

    private bool HasCome => dailyPuzzleItemData is { TimeType: not DailyPuzzleTimeType.After };

    private bool IsGilded => Medal != CupType.Gray;

    public static DayCellItem Build()
    {
        var face = new Node("Face");
        var look = face.Add(new Node("Look"));
        var button = Kit.Button<EventButtonController>(face).Sized(CalendarMiddleItem.WIDTH, CalendarMiddleItem.HEIGHT);
        var chosen = Kit.Block(Slab.Other, TileWidth + 2, TileHeight + 6, TileRadius).At(0, -1);
        var todayRing = Image.Of(Shapes.Outline(TileRadius + 3, 5)).Tinted(Palette.Green).Sized(TileWidth + 8, TileHeight + 10).At(0, -1);
        return button.Node.Attach(new DayCellItem
        {
            clickBtn = button,
            animator = look.Attach(new ClipPlayer(DailyEffects.Land)),
            tile = look.Add(Image.Of(OpenTile).Named("Tile").Sized(TileWidth, TileHeight)),
            gilding = look.Add(Image.Of(GildedTile).Named("Gilding").Sized(TileWidth, TileHeight))
                .With(image => image.FillDirection = FillDirection.Up),
            selectBg = look.Add(Kit.Playing(chosen, Rise).Inactive()).Node,
            curDayBg = look.Add(todayRing).Node,
            timeTxt = look.Add(Kit.Label(TextStyles.Row.OfSize(27))),
            medalImage = look.Add(Image.Of(sprite: null).Named("Medal").Sized(MedalSide).At(19, 0)),
        });
    }

    public void Init(CalendarUI window)
    {
        calendarUI = window;
        clickBtn.Init(ClickChoose, clickAudioState: false);
    }

    public void SetPosition(float x, float y) => Node.At(x, y);

    public DailyPuzzleItemData? GetData() => dailyPuzzleItemData;

    public void RefreshInfo(DailyPuzzleItemData? item)
    {
        if (item is null)
        {
            return;
        }

        dailyPuzzleItemData = item;
        timeTxt.Text = $"{item.DailyPuzzleDayData.Day}";
        tile.Node.SetActive(HasCome);
        curDayBg.SetActive(item.IsMax);
        clickBtn.SetButtonState(HasCome);
        SetChoose(false);
        SetCompleteLevelCount(item.FinishCount);
    }

    public void SetCompleteLevelCount(int count)
    {
        Medal = Enum.IsDefined((CupType)count) ? (CupType)count : CupType.Gray;
        bool hasMedal = Medal != CupType.Gray;
        timeTxt.At(hasMedal ? BesideMedal : 0, 0);
        gilding.Fill = IsGilded ? (float)Medal / DailyProgressItem.Medals.Length : 0;
        medalImage.Sprite = hasMedal ? DailyTrophyMonthItem.MedalSprite(Medal) : null;
        RefreshInk();
    }

    public void SetChoose(bool isChoose)
    {
        IsChoose = isChoose;
        selectBg.SetActive(isChoose && HasCome);
        RefreshInk();
    }

    public void ClickChoose()
    {
        if (calendarUI is not null && HasCome)
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_btn_click);
            calendarUI.ClickChoose(dailyPuzzleItemData!);
        }
    }

    public void PlayMedalHitEffect()
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_coin_drop);
        Node.MoveToFront();
        animator.Play(DailyEffects.Land.Name);
        DailyEffects.Sparkle(Node);
    }

    private void RefreshInk()
    {
        var ink = selectBg.Active ? Palette.White : HasCome ? Palette.Ink : Palette.SoftInk.WithAlpha(0.65f);
        timeTxt.Color = ink;
        gilding.Node.SetActive(HasCome && IsGilded);
    }
}
