/*
 * Checks a card's view by itself: turning, pressing, selecting, freezing, the short reminder and
 * the return to the pool. The constructor takes a card of theme 1 from the pool, and the tests
 * drive it through its own methods while the headless host advances time. Timing matters, as
 * several tests stop in mid-animation, interrupt it and look at the state that is left. The
 * helpers at the end create cards, turn them and read what a player would see.
 */
namespace Tikklo.Game.Tests;

public sealed class GameCardItemTests : BootedGameTest
{
    private readonly GameCardItem card;

    public GameCardItemTests()
    {
        // Emptied before the card is made, so a later Assert.Empty(Errors) covers the card's
        // creation as well as the test.
        Errors.Clear();
        card = NewCard(themeId: 1);
    }

    /// <summary>
    /// A living card counts once, so this is 1 after the constructor and must be 0 when the card is
    /// destroyed or back in the pool.
    /// </summary>
    private static int Observers => GameMain.Event.EventObserverCount(MessageEventName.ANI_EVENT_CARD_TURNOVER_OVER);

    private HeadlessHost Host => Fixture.Host;

    [Fact]
    public void In_every_theme_the_clip_itself_ends_the_turn()
    {
        foreach (var theme in ConfigManager.GetThemeData())
        {
            var themed = NewCard(theme.ThemeId);
            Assert.True(themed.SetShowState(LexiwayCardState.Show, withAni: true, delayFrames: 4, withSound: true));

            // The turn starts 4 frames late, so at 0.4 seconds the card is still closed to taps,
            // and 6 steps later it must be open. The narrow window pins the end of the turn to the
            // clip in each theme.
            Host.Run(0.4f);
            Assert.False(themed.GetTriggerAreaeEnable());
            Host.Step(6);
            Assert.True(IsFaceUp(themed));
        }

        // Leaves time for anything that acts after the turns to log its error.
        Host.Run(1.5f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_turn_is_hurried_neither_by_a_refresh_nor_by_another_card_but_by_selecting()
    {
        // The other card starts 0.3 seconds earlier. When its turn ends, this card is only about
        // 0.2 seconds into its own and must not take that event for its own end.
        TurnUp(NewCard(themeId: 1));
        Host.Run(0.3f);
        TurnUp(card);
        Host.Run(0.2f);

        // Asking again for the state the card is turning to returns false and leaves the turn
        // running. Selecting completes it at once and removes the CardTurnOverItem.
        Assert.False(card.SetShowState(LexiwayCardState.Show, withAni: true, delayFrames: 0, withSound: false));
        Assert.False(IsFaceUp(card));

        card.SetSelect(true);
        Assert.True(IsFaceUp(card));
        Assert.Null(card.FindInChildren<CardTurnOverItem>());
    }

    [Fact]
    public void A_shuffle_in_mid_turn_leaves_the_card_face_down()
    {
        TurnUp(card);
        Host.Run(0.2f);

        // The two seconds outlast the turn that was cut off, so a late end of it would bring up
        // the face here.
        card.TurnOverToBack(delayFrames: 0, withSound: false);
        Host.Run(2);

        Assert.False(IsFaceUp(card));
        Assert.NotNull(card.FindByName("Back", includeInactive: false));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_card_answers_the_press_itself_and_only_while_face_up()
    {
        int presses = 0;
        card.SelectEventHandler = _ => presses++;
        Host.Tap(card);
        Assert.Equal(0, presses);

        ShowAtOnce();
        // A press without a release: the handler has run one step later, so it does not wait for
        // the finger to lift.
        Input.Press(card.Node.ScreenPosition);
        Host.Step();
        Assert.Equal(1, presses);
    }

    [Fact]
    public void Pulses_and_shakes_that_interrupt_each_other_leave_the_card_at_rest()
    {
        ShowAtOnce();
        var face = card.FindByName("Face")!;
        var atRest = face.LocalToScreen;

        // Each jolt starts 3 steps after the last, while that one is still moving the face. The
        // exact comparison at the end shows that no offset or scale of an interrupted jolt is
        // carried over.
        Action[] jolts =
            [() => card.SetSelect(true, withScale: true), card.OnInCorrectAnswer, card.ShakeDisplayBall, card.ShowUnavailableAniOnFreezed];
        foreach (var jolt in jolts)
        {
            jolt();
            Host.Step(3);
            Assert.NotEqual(atRest, face.LocalToScreen);
        }

        Host.Run(0.5f);
        Assert.Equal(atRest, face.LocalToScreen);
    }

    [Theory]
    [InlineData(ShowFreezeRefreshType.Normal, true)]
    [InlineData(ShowFreezeRefreshType.BeforeShuffle, false)]
    [InlineData(ShowFreezeRefreshType.Init, false)]
    public void Ice_shatters_only_when_play_frees_the_card(ShowFreezeRefreshType thaw, bool shatters)
    {
        ShowAtOnce();
        card.SetCardShowFreezeState(true, ShowFreezeRefreshType.Normal);
        Host.Run(1.2f);
        Assert.Equal(1, IceAlpha());

        card.SetCardShowFreezeState(false, thaw);
        Host.Run(0.3f);

        // The ice is gone in all three cases, and only the particles tell them apart. They are
        // counted 0.3 seconds after the thaw, while a burst is still alive.
        Assert.Equal(0, IceAlpha());
        Assert.Equal(shatters, card.FindAllInChildren<ParticleEmitter>().Exists(emitter => emitter.Count > 0));
    }

    [Fact]
    public void Ice_that_a_turn_interrupts_is_whole_when_the_face_comes_back()
    {
        ShowAtOnce();
        card.SetCardShowFreezeState(true, ShowFreezeRefreshType.Normal);
        // Three steps leave the ice partly formed when the card is hidden, so full alpha later
        // means that the turn did not keep the unfinished value.
        Host.Step(3);

        card.SetShowState(LexiwayCardState.Hide, withAni: false, delayFrames: 0, withSound: false);
        TurnUp(card);
        Host.Run(0.5f);

        Assert.Equal(1, IceAlpha());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.5f)]
    public void A_hint_mark_whose_tint_was_never_faded_fades_from_rest(bool fadeIn, float start)
    {
        var mark = Scenes.Root.Add(GameCardHintEffect.Build());
        // White differs in alpha from the 0 and the 0.5 expected below, so the start must come
        // from FadeEffect and not from the material. No frame runs before the check.
        mark.FindAllInChildren<Graphic>().ForEach(graphic => (graphic.Material ??= new Material()).SetColor(Material.TintColor, Color.White));

        mark.FadeEffect(fadeIn);

        Assert.Equal(start, ToolEffect.GetMaterialColor(mark).A, 0.001f);
    }

    [Fact]
    public void The_reminder_goes_by_itself_and_asking_again_does_not_prolong_it()
    {
        card.SetAutoRemind(true);
        Host.Run(1);
        // The second request comes after 1 second, with the first still showing. If it restarted
        // the reminder, the mark would last beyond 2 seconds instead of being gone by 1.25.
        card.SetAutoRemind(true);
        Assert.True(card.CheckAutoRemind());

        Host.Run(0.25f);
        Assert.False(card.CheckAutoRemind());
    }

    [Fact]
    public void A_collected_card_falls_back_into_the_pool_and_comes_out_unmarked()
    {
        ShowAtOnce();
        card.SetSelect(true);
        card.SetIsInTelescope(true, onInit: false, withCardHintExplode: true);
        card.SetCardShowFreezeState(true, ShowFreezeRefreshType.Normal);

        // The card stands at 0, left of midX 100, so it flies left. After 1.4 seconds in all it
        // lies in the pool, and NewCard gets the same object back.
        card.Explode(new CardFinishFlyData { midX = 100 });
        Host.Run(0.2f);
        Assert.True(card.Node.X < -50);
        Host.Run(1.2f);

        Assert.Equal(0, Observers);
        Assert.Same(card, NewCard(themeId: 2));
        Assert.False(card.CheckSelect() || card.CheckIsInCardHint() || card.IsCardFreezedInView());
        // Runs on a little, so that a flight or spin left over from the collection would move the
        // card before it is measured.
        Host.Run(0.2f);
        Assert.Equal((Vector2.Zero, 0), (card.Node.Position, card.Node.Rotation));
        Assert.Equal(NewCard(themeId: 2).FindByName("Face")!.WorldScale, card.FindByName("Face")!.WorldScale);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_destroyed_card_stops_observing()
    {
        Assert.Equal(1, Observers);
        card.Node.DestroyNow();
        Assert.Equal(0, Observers);
    }

    [Fact]
    public void Cards_fly_away_from_the_middle_and_those_on_it_take_turns()
    {
        var flight = new CardFinishFlyData { midX = 10, isLeftOneByOne = true };
        // The order of calls counts. The first 10 lies on the middle, goes left and flips the
        // turn; 100 goes right without touching it; the next 10 goes right and the last one left
        // again.
        float[] places = [-100, 10, 100, 10, 10];

        Assert.Equal([true, true, false, false, true], places.Select(flight.FliesLeft));
    }

    private static GameCardItem NewCard(int themeId)
    {
        // A pooled object may have been marked, frozen or thrown about before, so it is reset
        // before it gets its new data.
        var card = SceneObjectHelper.CreateSceneObjectFromPool(GamePlayConst.TEMPLATE_CARD, Scenes.Root)!.Get<GameCardItem>()!;
        card.SetTheme(ThemeUIConfigMgr.Instance.GetThemeUIConfig(themeId));
        card.ResetState();
        card.SetCardData(new LexiwayCardData { Info = "WOMAN" });
        return card;
    }

    private static void TurnUp(GameCardItem card) =>
        card.SetShowState(LexiwayCardState.Show, withAni: true, delayFrames: 0, withSound: false);

    /// <summary>
    /// Asks for both signs, since a card that shows its letters but takes no taps has not finished
    /// its turn. The text is the one NewCard sets.
    /// </summary>
    private static bool IsFaceUp(GameCardItem card) => card.GetTriggerAreaeEnable() && card.FindInChildren<Label>() is { Text: "WOMAN" };

    private void ShowAtOnce() => card.SetShowState(LexiwayCardState.Show, withAni: false, delayFrames: 0, withSound: false);

    private float IceAlpha() => card.FindByName("Ice")!.Get<Group>()!.Alpha;
}
