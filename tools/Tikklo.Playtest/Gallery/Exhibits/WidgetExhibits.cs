/*
 * Builds shared widgets straight onto the scene's root in bare sessions, with sample contents, for
 * the gallery verb to photograph. Row, Page and Tile make empty cells, and the callbacks given to
 * each list's Init fill them by index. Since the picture is taken once Settle has passed, that
 * value decides how far an animation has come. The verb also fails an exhibit whose labels
 * overflow or whose pressable areas are too small, so sample texts and sizes matter.
 */
namespace Tikklo.Playtest;

/// <summary>The widgets and effects that windows share.</summary>
internal static class WidgetExhibits
{
    private static readonly string[] Prizes = ["item_coins_big", "item_bulb_big", "item_magnify_big", "item_shuffle_big", "gift_box"];

    [Exhibit("DialogFrame", Start = ExhibitStart.Bare, Settle = 0.6f)]
    private static void Frame(Session session)
    {
        Scenes.Root.Add(CommonMask.Build());
        var dialog = Scenes.Root.Add(Kit.Dialog<SampleDialog>(null, height: 920, (_, body) =>
        {
            var list = body.Add(Kit.List(592, 440, Row).At(0, 160));
            list.Init((cell, index) =>
            {
                cell.FindInChildren<Label>()!.Text = $"Prize {index} of 1000";
                // The remainder repeats the five sprites down the thousand rows: index 7 gives 7 %
                // 5 = 2, item_magnify_big.
                cell.FindByName("Prize")!.Get<Image>()!.Sprite = Kit.Sprite(Prizes[index % Prizes.Length]);
            });
            list.ShowList(1000);
            body.Add(Kit.ProgressBar(Slab.Teal, 520, onPanel: true).At(0, -120)).With(bar => Fill(bar, 18, 40, withAnim: false));
            body.Add(Kit.Pager().At(0, -206)).With(pager => pager.Init(5, 0, _ => true)).SetIndex(0, false);
            body.Add(Kit.Pager().At(0, -292)).With(pager => pager.Init(12, 0, _ => true)).SetIndex(2, false);
            string link = $"Read the <color=#{Palette.Link.ToHex()}><link=example.com><u>small print</u></link></color> first.";
            body.Add(Kit.LinkedText(Kit.Label(TextStyles.Body, link).Sized(560, Kit.SmallestTarget)).At(0, -384));
        }));
        dialog.topCtrl.At(0, -80).InitInfo("Widgets");
        AppUIMgr.Instance.RefreshAllCanvas();
        TopCommonTipMgr.Instance!.ShowTip("You have found that word already!");
    }

    [Exhibit("Widgets", Start = ExhibitStart.Bare, Settle = 0.45f)]
    private static void OverTheLandscape(Session session)
    {
        var root = Scenes.Root;
        root.Add(Kit.BackButton());
        root.Add(Kit.Flash(Kit.Picture("logo")).At(0, 470)).Interval = 0;
        // The animation time is set before Fill starts the bar towards 8 / 10 = 0.8. It lasts 0.8
        // against a Settle of 0.45, so the picture catches the bar under way.
        Fill(root.Add(Kit.ProgressBar(Slab.Gold, 480).At(0, 260)).With(bar => bar.SetAnimTime(0.8f)), 8, 10, withAnim: true);
        root.Add(Kit.Themed("gameplay_cell_bg_dark").At(-200, 110));
        root.Add(CircleImage.Build(Kit.Sprite("app_icon"), 150).At(20, 110)).showPercent = 0.7f;
        root.Add(Kit.Picture("star_gold").At(220, 110)).With(star => star.Carrying(new ImageBreath { image = star }));
        root.Add(TapToSkip.Build().At(0, -600)).Show(true, withAnim: true);

        var pages = root.Add(Kit.Panel(Kit.DialogWidth, 300).At(0, -160)).Add(Kit.PageList(608, 268, Page));
        // Pages are counted from 1 here, so page 1 takes Prizes[0] and page 5 the last.
        pages.Init((page, index) => page.FindInChildren<Image>()!.Sprite = Kit.Sprite(Prizes[index - 1]));
        pages.ShowList(Prizes.Length);
        pages.SetToPageIndex(2);

        string[] steps = ["Start", "1", "2", "End"];
        var strip = Kit.StartEndList(640, 130, () => Tile(Slab.Main), () => Tile(Slab.Other), () => Tile(Slab.Gold), horizontal: true);
        // Also counted from 1: four steps run from index 1, "Start", to index 4, "End".
        root.Add(strip).At(0, -440).Init((tile, index) => tile.FindInChildren<Label>()!.Text = steps[index - 1]);
        strip.ShowList(steps.Length);
    }

    /// <summary>
    /// The three coin exhibits run the same flight and differ only in Settle, which picks the
    /// moment pictured: 0.3, 0.9 or 1.16 after it starts.
    /// </summary>
    [Exhibit("FlyCoins-Start", Start = ExhibitStart.Bare, Settle = 0.3f)]
    private static void CoinsSpring(Session session) => FlyCoins();

    [Exhibit("FlyCoins-Flight", Start = ExhibitStart.Bare, Settle = 0.9f)]
    private static void CoinsFly(Session session) => FlyCoins();

    [Exhibit("FlyCoins-Arrival", Start = ExhibitStart.Bare, Settle = 1.16f)]
    private static void CoinsArrive(Session session) => FlyCoins();

    [Exhibit("Effects", Start = ExhibitStart.Bare, Settle = 0.2f)]
    private static void Effects(Session session)
    {
        Play("fx_jiesuan", 0, 330);
        Play("ConfettiBlastRainbowEffect", 200, -620);
        Play("DailyPuzzleMap_Star_Bg", -200, -440);
        // Gives the three effects above a head start: by the picture they have run for 0.5 + 0.2 =
        // 0.7, those below for 0.2.
        session.Wait(0.5f);
        Play("fx_xiaoci_lv3", -200, 60);
        Play("Common_FlowerShow", 200, 60);
        Play("FireFliesBlueOnCalendarEffect", -200, -190);
        Play("DailyPuzzleMap_Star_FlyBegin", 200, -220);

        static void Play(string effect, float x, float y) =>
            GameEffectMgr.Instance.AddParticleAndTargetLayerInEffect(null, effect, 1)!.At(x, y);
    }

    private static void FlyCoins()
    {
        var counter = Scenes.Root.Add(Kit.Glass(190, 56).At(250, 606)).Add(Kit.Picture("item_coin_topbar").At(-76, 0));
        AppUIMgr.Instance.RefreshAllCanvas();
        FlyCoinMgr.Instance.FlyCoins(new Vector2(-0.5f, -1.5f), counter.Node, null);
    }

    /// <summary>
    /// The cast keeps the division from being done in whole numbers, where 18 / 40 would be 0 and
    /// not 0.45. The total must not be zero, as a float division would pass on infinity or NaN
    /// without throwing.
    /// </summary>
    private static void Fill(BaseProgressBarUIController bar, int done, int all, bool withAnim)
    {
        bar.UpdateProgress((float)done / all, withAnim);
        bar.UpdateDisplayContent($"{done} / {all}");
    }

    /// <summary>
    /// Frame looks up the picture by the name "Prize" and the label by its type, and relies on
    /// finding both, so a change here must keep them.
    /// </summary>
    private static Image Row() => Kit.Well(592, 104).Holding(
        Kit.Picture(Prizes[0], 80).Named("Prize").At(-232, 0),
        Kit.Label(TextStyles.Row.Aligned(Anchor.Left)).Sized(420, 48).At(40, 0));

    private static Node Page() => new Node("Page").Sized(608, 268).Holding(Kit.Picture(Prizes[0], 180).At(0, 16));

    private static Image Tile(Slab slab) => Kit.Block(slab, 148, 120).Holding(Kit.Label(TextStyles.Title).At(0, Kit.FaceLift));

    private sealed class SampleDialog : DialogWindow;
}
