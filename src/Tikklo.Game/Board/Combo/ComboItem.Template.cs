/*
 * Builds one banner for each combo step, larger and more festive as the steps rise. Banners pairs
 * each path in ComboResPathList with a Build call for its step, counted from 1. Build writes the
 * tracks of the banner and its light into a clip, and AddLetters adds those of the letters to the
 * same clip. Tracks find their nodes by path, so a renamed node needs its path changed as well.
 */
namespace Tikklo.Game;

public sealed partial class ComboItem
{
    private const float LetterDelay = 0.03f;
    private const float LetterGap = 4;
    private const float FadeStart = 0.9f;
    private const float FadeEnd = 1.25f;
    private const int FirstStepWithRays = 4;
    private const int FirstStepWithConfetti = 6;

    /// <summary>The colours of the steps, from cool to hot.</summary>
    private static readonly Slab[] Moods = [Slab.Teal, Slab.Main, Slab.Other, Slab.Other, Slab.Close, Slab.Close, Slab.Gold, Slab.Gold];

    [Template]
    private static IEnumerable<Template> Banners() =>
        GamePlayConst.ComboResPathList.Select((path, index) => new Template(path, () => Build(index + 1)));

    private static ComboItem Build(int step)
    {
        // There are eight moods, so a step beyond 8 would run past the end of the array.
        var mood = Moods[step - 1];
        // The banner rises slowly at full strength until 0.9 s, then climbs faster and fades out
        // by 1.25 s.
        var clip = new Clip(ANI_NAME, Seconds)
            .Alpha("Banner", (FadeStart, 1), (FadeEnd, 0))
            .Y("Banner", (0, 0), (FadeStart, 14, Ease.OutSine), (FadeEnd, 56, Ease.InQuad))
            .Scale("Banner/Light", (0, 0.2f), (0.2f, 1, Ease.OutQuad));

        var banner = new Node("Banner").Carrying(new Group());
        var light = banner.Add(new Node("Light"));
        if (step >= FirstStepWithRays)
        {
            // They stand still: turning a picture of this size would cost more than drawing the whole board.
            light.Add(Kit.Picture("rays", 380).Named("Rays").Tinted(Palette.Cream.WithAlpha(0.7f)));
        }

        var (fill, outline) = mood == Slab.Gold ? (Palette.Gold, Palette.Ink) : (Palette.White, mood.Edge);
        // The letters grow from 71 at step 1 to 92 at step 8.
        var style = TextStyles.Cheer(68 + (3 * step), fill, outline) with { ShadowBlur = 1 };
        // Comes before the glow, the stars and the confetti, since all of them are sized by this
        // width.
        float width = AddLetters(banner, Kit.TextOf($"Combo_{step}"), style, clip);
        light.Add(Kit.Picture("glow").Tinted(mood.Top).Sized(width + 320, 240));

        var root = new Node().Holding(banner);
        var stars = Particles.Burst with { Burst = 10 + (2 * step), Size = (26, 46), Lifetime = (0.6f, 1) };
        // Moved behind the banner, so that the stars don't cover the letters.
        root.Add(ParticleEmitter.Of(stars).Sized(width, 24)).Node.MoveToBack();
        if (step >= FirstStepWithConfetti)
        {
            // Gives 30 pieces at step 6 and 40 at step 8, none of which outlives the banner's
            // fade.
            var confetti = Particles.Confetti with { Burst = 5 * step, Lifetime = (0.9f, 1.25f), Speed = (300, 900) };
            root.Add(ParticleEmitter.Of(confetti).Sized(width, 0)).Node.MoveToBack();
        }

        return root.Attach(new ComboItem { animator = root.Attach(new ClipPlayer(clip)) });
    }

    /// <summary>Spells the cheer in letters that hop in one after another, and answers with its width.</summary>
    private static float AddLetters(Node banner, string cheer, TextStyle style, Clip clip)
    {
        // Named by index, so that a letter that occurs twice still has tracks of its own.
        var letters = cheer.Select((letter, index) => banner.Add(Kit.Label(style, $"{letter}").Named($"Letter{index}"))).ToList();
        // Each letter brings half a gap on either side. Three letters 40 wide make 132, with their
        // middles at -44, 0 and 44.
        float width = letters.Sum(letter => letter.PreferredWidth + LetterGap);
        float left = -width / 2;
        foreach (var (index, letter) in letters.Index())
        {
            letter.Node.X = left + ((letter.PreferredWidth + LetterGap) / 2);
            left += letter.PreferredWidth + LetterGap;

            string path = "Banner/" + letter.Node.Name;
            // The fifth letter starts at 0.12 s and rests by 0.54 s. Up to 17 letters settle
            // before the banner begins to fade at 0.9 s.
            float start = index * LetterDelay;
            clip.Scale(path, (start, 0), (start + 0.14f, 1.3f, Ease.OutQuad), (start + 0.32f, 1));
            clip.Y(path, (start, -20), (start + 0.14f, 22, Ease.OutQuad), (start + 0.3f, -4), (start + 0.42f, 0));
        }

        return width;
    }
}
