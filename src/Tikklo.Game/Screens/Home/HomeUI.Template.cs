/*
 * Lays out the home window and stores its controls in fields, but gives none of them an action;
 * BindEvent does that later. Build adds the logo, the score and the buttons first and hands the
 * moving ones to HomeUIShowAnimation at the end, when they all exist. Texts and visibility that
 * depend on the player's data are set by RefreshUIData.
 */
namespace Tikklo.Game;

public sealed partial class HomeUI
{
    private const float CornerButtonSide = 100;

    /// <summary>The place of the left corner button; the right one mirrors it.</summary>
    private static readonly Vector2 Corner = new(-291, -571);

    private NormalButtonTextController startGameBtn = null!;
    private NormalButtonTipPointController dailyPuzzleBtn = null!;
    private HomeUIThemeBtn homeUIThemeBtn = null!;
    private EventButtonController chapterBtn = null!;
    private EventButtonController backdoorBtn = null!;
    private EventButtonController textFuncBtn = null!;
    private ScoreItemInHome scoreItemInHome = null!;
    private Node baseScorePoint = null!;
    private FlashEffectController flashEffectControllerByTheme = null!;
    private HomeUIShowAnimation homeUIShowAnimation = null!;

    [Template(GamePlayConst.TEMPLATE_HOME_UI)]
    private static HomeUI Build() => Kit.Window<HomeUI>((ui, root) =>
    {
        var logo = root.Add(Kit.Logo());
        ui.flashEffectControllerByTheme = Kit.Flash(logo);
        logo.Add(ParticleEmitter.Of(Particles.Sparkle with { Rate = 2 }).Sized(500, 260));
        // Has a size but no picture, so only a tap finds it; as a child of the logo it moves along
        // with it.
        ui.backdoorBtn = logo.Add(Kit.Button<EventButtonController>(new Node().Sized(160, 96)).Named("BackdoorButton").At(0, 80));

        var score = root.Add(new Node("Score").At(0, -50));
        // The halo is kept apart from the counter so that RefreshUIData can hide it alone when the
        // score is 0.
        ui.baseScorePoint = score.Add(Kit.Halo(420, Palette.Gold.WithAlpha(0.45f)).At(0, 50)).Node;
        ui.scoreItemInHome = score.Add(ScoreItemInHome.Build());

        // Built without a caption, since its text comes from LevelBtnTxt.
        ui.startGameBtn = root.Add(Kit.MainButton(null, 440, 124).Named("StartButton").At(0, -376));

        // A pale rim keeps the green button apart from a green landscape.
        ui.startGameBtn.Add(Kit.Patch(Palette.Cream.WithAlpha(0.85f), 460, 144)).Node.MoveToBack();

        ui.homeUIThemeBtn = root.Add(HomeUIThemeBtn.Build(CornerButtonSide).At(Corner));
        ui.homeUIThemeBtn.Carrying(new GuideReorderItem { itemID = GuideAnchorId.ThemeButton });
        // Negating Corner.X puts it at 291, as far right as the theme button is left.
        ui.chapterBtn = root.Add(CornerButton("list", "ChapterButton").At(-Corner.X, Corner.Y));
        root.Add(GuidePanelPositionItem.Build(GuideAnchorId.PanelInHome));

        // The daily puzzle is reached by the top bar's calendar, so its button stays hidden.
        ui.dailyPuzzleBtn = root.Add(Kit.PillButton<NormalButtonTipPointController>(Slab.Other, null, 360, 88).At(0, -500).Inactive());
        ui.dailyPuzzleBtn.newIcon = ui.dailyPuzzleBtn.animTarget.Add(Kit.Badge(side: 28).Anchored(Anchor.TopRight).At(-16, -8)).Node;
        ui.textFuncBtn = root.Add(CornerButton("bug", "TestButton").At(0, Corner.Y));
        // The test button is built either way but is active only while BuildSettings.IsDebug is
        // true.
        ui.textFuncBtn.Node.SetActive(BuildSettings.IsDebug);

        ui.homeUIShowAnimation = root.Attach(new HomeUIShowAnimation(logo, score, ui.startGameBtn, ui.homeUIThemeBtn, ui.chapterBtn));
    });

    private static EventButtonController CornerButton(string icon, string name) =>
        Kit.RoundButton(Slab.Other, icon, CornerButtonSide).Named(name);
}
