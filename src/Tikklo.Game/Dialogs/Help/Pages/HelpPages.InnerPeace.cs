/*
 * Scripts the two pages on the sunflower: words whose seeds make it grow and raise the score, and
 * a combo in which each further word sends one seed more. In both, a loop derives the times from
 * the word's index, while the closing lines use fixed times that have to be kept in step with it
 * by hand.
 */
namespace Tikklo.Game;

public static partial class HelpPages
{
    [Template(Path + "InnerPeace0")]
    public static HelpContentItemController GrowingTheSunflower()
    {
        var sketch = new Sketch(seconds: 6);
        sketch.Put(Kit.Halo(380), 130, 50);
        var flower = sketch.Put(Kit.Picture("sunflower", 260).Scaled(0.7f), 130, 40);
        var score = sketch.Put(Kit.Glass(190, 68), 130, -150).Add(Kit.Label(TextStyles.Title, "120"));
        foreach (var (index, text) in new[] { "CALM", "QUIET", "BLOOM" }.Index())
        {
            // Words come at 0.5, 1.8 and 3.1, and their seeds land 0.95 later, at 1.45, 2.75 and
            // 4.05, just when the score is rewritten. The flower grows from 0.7 to 0.8, 0.9 and 1.
            float time = 0.5f + (index * 1.3f);
            var word = sketch.PutAnswer(text, -150, 110 - (index * 90));
            var seed = sketch.Put(Kit.Picture("sunflower_head", 64), word.X, word.Y);
            sketch.Appear(word, time);
            sketch.Appear(seed, time + 0.2f);
            sketch.Fly(seed, time + 0.5f, flower);
            sketch.Scale(flower, time + 0.95f, 0.8f + (index * 0.1f));
            sketch.Burst(flower, time + 0.95f);
        }

        sketch.Write(score, (1.45f, "122"), (2.75f, "124"), (4.05f, "126"));
        return HelpContentItemController.Build("HelpContent_InnerPeace_0", sketch);
    }

    [Template(Path + "InnerPeace1")]
    public static HelpContentItemController KeepingACombo()
    {
        var sketch = new Sketch(seconds: 6.4f);
        var flower = sketch.Put(Kit.Picture("sunflower_head", 130), 0, 140);
        foreach (var (index, text) in new[] { "ROSE", "LILY", "IRIS" }.Index())
        {
            float time = 0.6f + (index * 1.3f);
            float x = (index - 1) * 196;
            sketch.Appear(sketch.PutAnswer(text, x, -150), time);
            var combo = sketch.Put(Kit.Label(TextStyles.Hero.OfSize(52 + (index * 12)), ItemHelper.GetItemCountWithX(index + 1)), x, -70);
            sketch.Appear(combo, time + 0.1f);
            // The inclusive bound gives the first word one seed and the third three, matching the
            // number in the combo label. Seeds follow each other by 0.22.
            for (int seeds = 0; seeds <= index; seeds++)
            {
                var seed = sketch.Put(Kit.Picture("sunflower_head", 48), x, -10);
                sketch.Appear(seed, time + 0.2f + (seeds * 0.22f));
                sketch.Fly(seed, time + 0.5f + (seeds * 0.22f), flower);
                sketch.Bump(flower, time + 0.95f + (seeds * 0.22f));
            }
        }

        // The last seed lands at 3.2 + 0.95 + 0.44 = 4.59, so the burst crowns it.
        sketch.Burst(flower, 4.6f);
        return HelpContentItemController.Build("HelpContent_InnerPeace_1", sketch);
    }
}
