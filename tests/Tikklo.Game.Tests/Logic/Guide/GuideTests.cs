/*
 * Covers the tutorials: which one is due in a level or at home, how its steps advance, and what is
 * remembered of it. The usual path is to ask for the event type that is due, look up its first
 * step, start that step and finish steps until FinishGuideStep returns true. Further tests hold
 * the tutorial configuration against the texts and the level it describes, and check the registry
 * of panel anchors.
 */
namespace Tikklo.Game.Tests;

public sealed class GuideTests : BootedGameTest
{
    private static GuideCtrl Guide => GuideCtrl.Instance;

    [Theory]
    [InlineData(3, GuideEventType.FreezedCard)]
    [InlineData(4, GuideEventType.UseItemShuffle)]
    [InlineData(6, GuideEventType.UseItemLetterHint)]
    [InlineData(8, GuideEventType.UseItemCardHint)]
    public void A_levels_tutorial_runs_once(int level, GuideEventType tutorial)
    {
        // The tutorial must be due before it is completed; otherwise the None after the restart
        // would prove nothing.
        Assert.Equal(tutorial, Guide.GetEventTypeInMainLevel(level));

        Complete(tutorial);
        Restart();

        Assert.Equal(GuideEventType.None, Guide.GetEventTypeInMainLevel(level));
    }

    [Theory]
    [InlineData(LexiwayCardFreezeType.WithFreeze, GuideEventType.FreezedCard)]
    [InlineData(LexiwayCardFreezeType.WithoutFreeze, GuideEventType.None)]
    public void The_ice_tutorial_is_due_only_where_cards_freeze(LexiwayCardFreezeType freezeType, GuideEventType tutorial)
    {
        Fixture.SetFeature(FeatureName.ABCardFreezed, FeatureProName.FreezeType, (int)freezeType);

        // The level and the player's progress are the same in both cases, so the freeze setting
        // alone decides whether the tutorial is due.
        Assert.Equal(tutorial, Guide.GetEventTypeInMainLevel(GuideConst.LEVEL_ID_FREEZE_CARD));
    }

    [Fact]
    public void The_first_tutorial_walks_through_three_steps_every_time()
    {
        // The second run shows that this tutorial stays due after it was finished, unlike those
        // that run once.
        for (int run = 0; run < 2; run++)
        {
            Guide.StartGuideStep(Guide.GetFirstStepIDOfEventType(Guide.GetEventTypeInMainLevel(1)));
            Assert.Equal(["SPR"], Guide.GetGuideStepData(Guide.CurrentStepID)!.panelInfoKeywords);
            // False means that the guide moved on to a further step, which CurrentStepID then
            // names; true comes with the last step and ends the guiding.
            Assert.False(Guide.FinishGuideStep());
            Assert.Equal(["ING", "SPRING"], Guide.GetGuideStepData(Guide.CurrentStepID)!.panelInfoKeywords);
            Assert.False(Guide.FinishGuideStep());
            Assert.Equal(["WINTER"], Guide.GetGuideStepData(Guide.CurrentStepID)!.panelInfoKeywords);
            Assert.True(Guide.IsGuidingNow);
            Assert.True(Guide.FinishGuideStep());
            Assert.False(Guide.IsGuidingNow);
        }
    }

    [Fact]
    public void Steps_of_an_unfinished_tutorial_are_not_stored()
    {
        Guide.StartGuideStep(1);
        Guide.FinishGuideStep();

        // One step is finished but the tutorial is not, so nothing is stored and no restart can
        // resume it halfway.
        Assert.Equal("""{"Version":1,"stepStates":[]}""", Guide.SaveContent);
    }

    [Fact]
    public void A_cancelled_tutorial_frees_the_back_key_and_stays_due()
    {
        Guide.StartGuideStep(Guide.GetFirstStepIDOfEventType(GuideEventType.UseItemShuffle));

        Guide.CancelGuide();

        Assert.False(Guide.IsGuidingNow);
        Assert.Equal(GuideEventType.None, Guide.CurrentEventType);
        // With no tutorial running, finishing a step also returns false, so false alone does not
        // mean that more steps follow.
        Assert.False(Guide.FinishGuideStep());
        Assert.Equal(GuideEventType.UseItemShuffle, Guide.GetEventTypeInMainLevel(4));
    }

    [Fact]
    public void The_first_ad_and_the_first_theme_each_bring_a_tutorial()
    {
        Assert.Equal((GuideEventType.None, GuideEventType.None), (Guide.GetEventTypeInMainLevel(13), Guide.GetEventTypeInHome()));

        Game.OneOffTriggerEvent(OneOffEventType.InsertVideoShow, true);
        Game.OneOffTriggerEvent(OneOffEventType.UnlockFirstTheme, true);
        Assert.Equal(GuideEventType.RemoveAds, Guide.GetEventTypeInMainLevel(13));
        // The tutorial of the level itself goes before the one about adverts, even though the
        // first advert has been shown.
        Assert.Equal(GuideEventType.UseItemShuffle, Guide.GetEventTypeInMainLevel(4));
        Assert.Equal(GuideEventType.HomeAfterUnlockNewTheme, Guide.GetEventTypeInHome());

        Complete(GuideEventType.RemoveAds);
        Complete(GuideEventType.HomeAfterUnlockNewTheme);
        // Moves the frontier far ahead, to show that progress does not bring completed tutorials
        // back.
        Game.SetMaxLevelToTargetValue(20);
        Assert.Equal((GuideEventType.None, GuideEventType.None), (Guide.GetEventTypeInMainLevel(13), Guide.GetEventTypeInHome()));
    }

    [Fact]
    public void Every_step_has_its_texts_with_room_for_its_keywords()
    {
        foreach (var row in ConfigManager.GetGuideData())
        {
            string text = TextConfigManager.Instance.GetText(row.TutorialTextKey);
            // A key that comes back between hyphens is taken as a text that is missing.
            Assert.NotEqual($"-{row.TutorialTextKey}-", text);
            // Counts the opening braces as places for keywords: a text with {0} and {1} needs a
            // step with two keywords.
            Assert.Equal(Guide.GetGuideStepData(row.ID)!.panelInfoKeywords.Count, text.Count(letter => letter == '{'));
            // The comparison relies on the order of the enum: a close type added after
            // PlayAndButtonClose is taken to have a button and needs a button text.
            if ((GuideCloseType)row.CloseType is GuideCloseType.CloseButton or >= GuideCloseType.PlayAndButtonClose)
            {
                Assert.NotEqual($"-{row.CloseButtonTextKey}-", TextConfigManager.Instance.GetText(row.CloseButtonTextKey));
            }
        }
    }

    [Fact]
    public void The_freeze_tutorial_lifts_exactly_the_frozen_cards_of_its_level()
    {
        var step = Guide.GetGuideStepData(Guide.GetFirstStepIDOfEventType(GuideEventType.FreezedCard))!.configData;
        var play = Fixture.StartMainLevel(step.UnlockLevelId);
        var usefulPieces = play.GetKeyWordsInPlay().SelectMany(answer => answer.SpliteArray).ToList();

        // A card counts as frozen when its piece occurs in none of the level's key words.
        int frozen = play.GetCardsInDiscovery().Count(card => !usefulPieces.Contains(card.Info));

        // The configuration must list consecutive ids, one per frozen card: three cards give the
        // first id and the two after it, joined by bars. Changing the cards of that level means
        // changing this entry too.
        Assert.Equal(string.Join('|', Enumerable.Range(GuideConst.FREEZE_REORDER_ITEM_ID_FOR_CARD, frozen)), step.MoveLayerCellId);
    }

    [Fact]
    public void An_anchor_registered_twice_is_gone_after_one_unregistration()
    {
        var anchors = GuideItemMgr.Instance;
        var anchor = new Anchor();
        anchors.RegisterPanelPositionItem(anchor);
        // If registrations were counted or listed, this second one would outlast the single
        // unregistration and the last assert would find it.
        anchors.RegisterPanelPositionItem(anchor);
        Assert.Equal(Vector2.One, anchors.GetPanelPosition(7));

        anchors.UnregisterPanelPositionItem(anchor);

        Assert.Null(anchors.GetPanelPositionItem(7));
    }

    /// <summary>
    /// Expects the first finish to end the tutorial, so it suits tutorials of one step; the
    /// three-step one of level 1 would fail here.
    /// </summary>
    private static void Complete(GuideEventType tutorial)
    {
        Guide.StartGuideStep(Guide.GetFirstStepIDOfEventType(tutorial));
        Assert.True(Guide.FinishGuideStep());
    }

    private sealed class Anchor : IGuidePanelPosition
    {
        public int GetItemID() => 7;

        public GuidePanelAnchorPos GetAnchorPosType() => GuidePanelAnchorPos.Top;

        public Vector2 GetPanelPostion() => Vector2.One;
    }
}
