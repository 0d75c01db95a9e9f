namespace Tikklo.Game;

public static partial class HelpPages
{
    [Template(Path + "DailyPuzzle0")]
    public static HelpContentItemController PlayingADay()
    {
        const int Today = 12;
        const int Missed = 9;
        var sketch = new Sketch(seconds: 5.6f);
        sketch.Put(Kit.Block(Slab.Cream, 560, 350, 28), 0, -26);
        sketch.Put(Kit.LabelledPill(Slab.Other, 280, 72, 34), 0, 150).Label.Text = Kit.TextOf("HelpContent_Sample_Month");
        for (int day = 1; day <= 21; day++)
        {
            var (week, weekday) = Math.DivRem(day - 1, 7);
            var (x, y) = ((weekday - 3) * 74f, 52 - (week * 88f));
            var number = Kit.Label(TextStyles.Row.In(day > Today ? Palette.DarkSand : Palette.Ink), $"{day}");
            var cell = sketch.Put(Kit.Patch(day == Today ? Palette.Mint : Palette.Sand, 66, 76, 16).Holding(number), x, y);
            if (day > Today)
            {
                continue;
            }

            var star = sketch.Put(Kit.Picture("DailyPuzzleMap_Sprite_DailyStarLight", 62), x, y);
            if (day is Today or Missed)
            {
                float time = day == Today ? 1 : 2.8f;
                sketch.Tap(cell, time);
                sketch.Appear(star, time + 0.4f);
                sketch.Burst(star, time + 0.4f);
            }
        }

        return HelpContentItemController.Build("HelpContent_DailyPuzzle_0", sketch);
    }

    [Template(Path + "DailyPuzzle1")]
    public static HelpContentItemController WinningTrophies()
    {
        var sketch = new Sketch(seconds: 6.6f);
        sketch.Put(Kit.Halo(400), 0, 70);
        var shown = sketch.Put(Kit.Picture("Sprite_Trophy_6_Fail", 290), 0, 70);
        var meter = sketch.Put(Kit.Meter(Slab.Gold, 480, 36), -16, -160);
        foreach (var (index, metal) in new[] { "Bronze", "Silver", "Gold" }.Index())
        {
            float time = 1.2f + (index * 1.4f);
            float share = (index + 1) / 3f;
            var medal = sketch.Put(Kit.Picture("Sprite_Medal_" + metal, 92), -256 + (480 * share), -166);
            sketch.Fill(meter, time - 0.35f, share);
            sketch.Bump(medal, time, 1.3f);
            sketch.Vanish(shown, time - 0.15f);
            shown = sketch.Put(Kit.Picture("Sprite_Trophy_6_" + metal, 290), 0, 70);
            sketch.Appear(shown, time);
            sketch.Burst(shown, time);
        }

        return HelpContentItemController.Build("HelpContent_DailyPuzzle_1", sketch);
    }
}
