/*
 * Scripts the three pages on the basic rules: joining pieces into answers, uncovering face-down
 * cards, and using the three items. Solve returns the moment at which an answer is complete, and
 * the next act is timed from that, so a change to an early step shifts those after it. The item
 * page uses fixed times instead. The seconds given to each sketch have to cover its last act.
 */
namespace Tikklo.Game;

public static partial class HelpPages
{
    [Template(Path + "HowToPlay0")]
    public static HelpContentItemController JoiningPieces()
    {
        var sketch = new Sketch(seconds: 7);
        sketch.PutAnswerArea(160);
        sketch.Put(Kit.Text("HelpContent_Sample_Theme", TextStyles.Caption).Sized(500, 44), 0, 180);
        var flower = sketch.PutAnswer("FLOWER", -116, 112);
        var tulip = sketch.PutAnswer("TULIP", 140, 112);
        var flo = sketch.PutCard("FLO", -CardSpacing / 2, -30);
        var lip = sketch.PutCard("LIP", CardSpacing / 2, -30);
        var tu = sketch.PutCard("TU", -CardSpacing / 2, -138);
        var wer = sketch.PutCard("WER", CardSpacing / 2, -138);

        // Cards must be passed in spelling order, since they are tapped in that order. Taps at 1
        // and 1.7 complete FLOWER at 2.5; TULIP then starts at 3.3 and is complete at 4.8.
        float time = sketch.Solve(1, flower, flo, wer);
        sketch.Solve(time + 0.8f, tulip, tu, lip);
        return HelpContentItemController.Build("HelpContent_HowToPlay_0", sketch);
    }

    [Template(Path + "HowToPlay1")]
    public static HelpContentItemController UncoveringCards()
    {
        var sketch = new Sketch(seconds: 7.6f);
        sketch.PutAnswerArea(104);
        var daisy = sketch.PutAnswer("DAISY", -138, 169);
        var garden = sketch.PutAnswer("GARDEN", 118, 169);
        Card[] lower = [sketch.PutCard("GA", -CardSpacing, -90), sketch.PutCard("RD", 0, -90), sketch.PutCard("EN", CardSpacing, -90)];
        // Each back is a child of its card and is added after the letters, so it hides them until
        // Flip deals with it.
        var backs = Array.ConvertAll(lower, card => card.Node.Add(Kit.Picture("gameplay_cell_bg_dark_01").Sized(208, 116)));
        var dai = sketch.PutCard("DAI", -CardSpacing / 2, -36);
        var sy = sketch.PutCard("SY", CardSpacing / 2, -36);

        float time = sketch.Solve(1, daisy, dai, sy);
        foreach (var (index, card) in lower.Index())
        {
            // DAISY is complete at 2.5, so the flips start at 2.5, 2.6 and 2.7. GARDEN follows at
            // 3.7, once they have all begun.
            sketch.Flip(card, backs[index], time + (index * 0.1f));
        }

        // The flip turns the card's own node, so it is the node around it that is pressed and flown.
        sketch.Solve(time + 1.2f, garden, Array.ConvertAll(lower, card => sketch.Wrapped(card)));
        return HelpContentItemController.Build("HelpContent_HowToPlay_1", sketch);
    }

    [Template(Path + "HowToPlay2")]
    public static HelpContentItemController UsingItems()
    {
        var sketch = new Sketch(seconds: 7);
        sketch.PutAnswerArea(104);
        sketch.PutAnswer("ORCHID", 0, 169);
        var chid = sketch.PutCard("CHID", -CardSpacing, 20);
        var ro = sketch.PutCard("RO", 0, 20);
        var or = sketch.PutCard("OR", CardSpacing, 20);
        var shuffle = sketch.PutItemButton("item_shuffle_small", -140, -130);
        var bulb = sketch.PutItemButton("item_bulb_small", 0, -130);
        var magnifier = sketch.PutItemButton("item_magnify_small", 140, -130);

        Press(shuffle, 1);
        // The three cards change places in a ring: OR goes to -196, CHID to 0 and RO to 196. That
        // leaves OR directly before CHID, ready to be read as ORCHID.
        sketch.Move(or, 1.1f, chid.Node.AnchoredPosition);
        sketch.Move(chid, 1.1f, ro.Node.AnchoredPosition);
        sketch.Move(ro, 1.1f, or.Node.AnchoredPosition);

        Press(bulb, 2.6f);
        foreach (var (index, letter) in "OR".Index())
        {
            // The 2.5 is half of ORCHID's six letters less one, the same centring that PutAnswer
            // uses, so O at -110 and R at -66 fall exactly into their boxes.
            var hint = sketch.Put(Kit.Label(TextStyles.Caption.OfSize(36), $"{letter}"), (index - 2.5f) * LetterPitch, 169);
            sketch.Appear(hint, 2.8f + (index * 0.2f));
            sketch.Burst(hint, 2.8f + (index * 0.2f));
        }

        Press(magnifier, 4.2f);
        foreach (var (index, card) in new[] { or, chid }.Index())
        {
            // The outline begins fully transparent, so it stays unseen until its fade at 4.4 or
            // 4.65.
            var outline = card.Node.Add(Kit.Picture("card_outline").Sized(226, 134).Tinted(Palette.Gold).Faded(0));
            sketch.Fade(outline, 4.4f + (index * 0.25f), 1);
            sketch.Bump(card, 4.4f + (index * 0.25f), 1.1f);
        }

        return HelpContentItemController.Build("HelpContent_HowToPlay_2", sketch);

        void Press(Node button, float time)
        {
            // The button starts to shrink a tenth of a second before the tap's set time.
            sketch.Tap(button, time);
            sketch.Bump(button, time - 0.1f, 0.88f);
        }
    }

    private static Card Wrapped(this Sketch sketch, Card card)
    {
        // Position and sibling index are read while the card still sits in the sketch, because
        // adding it to the new node changes both. Taking over the index keeps the wrapped card
        // beneath DAI and SY. The returned copy shares the glow and differs only in its node.
        var around = sketch.Put(new Node("Card").Sized(card.Node.SizeDelta), card.Node.X, card.Node.Y);
        around.SiblingIndex = card.Node.SiblingIndex;
        around.Add(card).At(0, 0);
        return card with { Node = around };
    }
}
