namespace Tikklo.Game;

/// <summary>The help pages, and the likenesses of the board's pieces that they are acted out with.</summary>
public static partial class HelpPages
{
    private const string Path = HelpContentUIController.PagePath;
    private const float CardSpacing = 196;
    private const float LetterPitch = 44;
    private const float TapSeconds = 0.7f;

    private static Card PutCard(this Sketch sketch, string letters, float x, float y)
    {
        var face = sketch.Put(Kit.Block(Slab.Cream, 184, 92), x, y);
        var glow = face.Add(Kit.Block(Slab.Selected, 184, 92).Inactive());
        face.Add(Kit.Label(TextStyles.Card, letters).At(0, Kit.FaceLift));
        return new Card(face.Node, glow);
    }

    /// <summary>The glass of the answer area.</summary>
    private static void PutAnswerArea(this Sketch sketch, float height) => sketch.Put(Kit.Glass(566, height, 24), 0, 221 - (height / 2));

    /// <summary>An empty box for each letter of a word, and the finished word that will cover them.</summary>
    private static Node PutAnswer(this Sketch sketch, string word, float x, float y)
    {
        for (int i = 0; i < word.Length; i++)
        {
            sketch.Put(Kit.Patch(Palette.DarkGlass, LetterPitch - 4, 48, 10), x + ((i - ((word.Length - 1) / 2f)) * LetterPitch), y);
        }

        return sketch.Put(Word(word, Palette.Teal), x, y).Scaled(0);
    }

    private static Node Word(string word, Color color) =>
        Kit.Patch(color, word.Length * LetterPitch, 52, 12).Holding(Kit.Label(TextStyles.Caption.OfSize(36), word)).Node;

    private static Node PutItemButton(this Sketch sketch, string picture, float x, float y) =>
        sketch.Put(Kit.Disc(Slab.Cream, 100, Kit.Picture(picture, 66)), x, y).Node;

    /// <summary>Taps the cards one after another, and tells when the last has lit up.</summary>
    private static float Spell(this Sketch sketch, float time, params Card[] cards)
    {
        foreach (var card in cards)
        {
            sketch.Tap(card, time);
            sketch.Show(card.Glow, time);
            sketch.Bump(card, time, 1.08f);
            time += TapSeconds;
        }

        return time - (TapSeconds / 2);
    }

    /// <summary>Spells an answer, whose cards then fly into its place, and tells when they have arrived.</summary>
    private static float Solve(this Sketch sketch, float time, Node answer, params Card[] cards)
    {
        time = sketch.Spell(time, cards);
        Array.ForEach(cards, card => sketch.Fly(card, time, answer));
        time += 0.45f;
        sketch.Appear(answer, time);
        sketch.Burst(answer, time);
        return time;
    }

    private sealed record Card(Node Node, Image Glow) : IOnNode;
}
