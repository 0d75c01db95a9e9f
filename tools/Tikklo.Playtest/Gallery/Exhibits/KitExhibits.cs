/*
 * Puts the building pieces of the windows on one bare screen, to show at a glance how a change to
 * the kit looks. Loose pieces go on the root, and a sample dialog below them holds the rest.
 * Values and captions are written in by hand, since no game state stands behind them.
 */
namespace Tikklo.Playtest;

/// <summary>The pieces that windows are built from.</summary>
internal static class KitExhibits
{
    /// <summary>
    /// Long enough to wrap within the 560 given to it, and holding colour, underline and picture
    /// tags, so one label tries them all.
    /// </summary>
    private const string Sentence =
        "Sentences wrap, and may hold <color=#3A45C0><u>links</u></color> and <sprite=DynamicImages/item_coin_small> pictures.";

    [Exhibit("Kit", Start = ExhibitStart.Bare)]
    private static void Pieces(Session session)
    {
        var root = Scenes.Root;
        root.Add(Kit.Label(TextStyles.Hero, "Brilliant!").At(0, 540));
        root.Add(ParticleEmitter.Of(Particles.Confetti).At(0, 380));
        // The bar and its caption are set apart from each other and have to be kept in step by
        // hand: 0.8 for 8 / 10 here, and 0.45 for 18 / 40 below.
        root.Add(Kit.Meter(Slab.Gold, 460).At(0, 420).With(meter => (meter.Value, meter.Label.Text) = (0.8f, "8 / 10")));
        root.Add(Kit.GlassButton<EventButtonController>("brush").At(-300, 420));
        root.Add(Kit.Glass(190, 64).At(0, 340).Holding(Kit.CoinAmount(TextStyles.Caption, "1250")));
        foreach (var (index, slab) in new[] { Slab.Cream, Slab.Selected, Slab.Frozen, Slab.Covered }.Index())
        {
            var letters = Kit.Label(TextStyles.Card, slab == Slab.Covered ? "" : "FLO").At(0, Kit.FaceLift);
            // Four blocks 176 apart, from -264 to 264, stand evenly about the middle. The covered
            // one has no letters.
            root.Add(Kit.Block(slab, 160, 84).At(-264 + (176 * index), 240).Holding(letters));
        }

        // The panel is 720 high, so the heights from 240 down to -290 stay within 360 of its
        // middle.
        root.Add(Kit.Panel(Kit.DialogWidth, 720).At(0, -260).Holding(
            Kit.TitleRibbon(null).With(ribbon => ribbon.Label.Text = "The Kit"),
            Kit.CloseButton(),
            Kit.Label(TextStyles.Body, Sentence).Sized(560, 100).At(0, 240),
            Kit.Well(592, 104).At(0, 120).Holding(Kit.CoinAmount(TextStyles.Heading, "250").At(-170, 0), Kit.Badge("3").At(0, 0)),
            Kit.Meter(Slab.Teal, 480, onPanel: true).At(0, 24).With(meter => (meter.Value, meter.Label.Text) = (0.45f, "18 / 40")),
            Kit.VideoButton(null).At(0, -76).With(button => button.RefreshText("Watch")),
            Kit.OtherButton(null).At(0, -196).With(button => button.RefreshText("More Offers")),
            Kit.LinkButton(null).At(0, -290).With(button => button.RefreshText("Restore Purchases"))));
    }
}
