/*
 * Scripts the two pages on the daily puzzle: a calendar on which today's and a missed day's medals
 * are won, and a trophy that turns gold as medals add up. Both work out positions, times and
 * amounts from a day or step number, so the constants at the top of each method steer the whole
 * scene.
 */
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
            // Counting from zero puts day 1 in the first column. Day 12 gives week 1 and weekday
            // 4, so x is 74 and y is -36.
            var (week, weekday) = Math.DivRem(day - 1, 7);
            var (x, y) = ((weekday - 3) * 74f, 52 - (week * 88f));
            var number = Kit.Label(TextStyles.Row.In(day > Today ? Palette.DarkSand : Palette.Ink), $"{day}");
            var cell = sketch.Put(Kit.Patch(day == Today ? Palette.Mint : Palette.Sand, 66, 76, 16).Holding(number), x, y);
            // Days still to come keep their bare number and get no medal.
            if (day > Today)
            {
                continue;
            }

            var medal = sketch.Put(Kit.Picture("Sprite_Medal_Gold", 66), x, y);
            if (day is Today or Missed)
            {
                // Only these two medals are acted out, landing at 1.4 and 3.2; the other past days
                // wear theirs from the start.
                float time = day == Today ? 1 : 2.8f;
                sketch.Tap(cell, time);
                sketch.Appear(medal, time + 0.4f);
                sketch.Burst(medal, time + 0.4f);
            }
        }

        return HelpContentItemController.Build("HelpContent_DailyPuzzle_0", sketch);
    }

    [Template(Path + "DailyPuzzle1")]
    public static HelpContentItemController WinningTrophies()
    {
        const int Days = 30;
        const int Steps = 3;
        var sketch = new Sketch(seconds: 6.6f);
        sketch.Put(Kit.Halo(400), 0, 70);
        sketch.Put(Kit.Picture("Sprite_Trophy_6_Fail", 290), 0, 70);
        // The gold trophy shares the place and size of the plain one and is put after it, so its
        // rising fill seems to gild the trophy beneath.
        var gilding = sketch.Put(Kit.Picture("Sprite_Trophy_6_Gold", 290), 0, 70);
        (gilding.FillDirection, gilding.Fill) = (FillDirection.Up, 0);
        var meter = sketch.Put(Kit.Meter(Slab.Gold, 420), 24, -160);
        var medal = sketch.Put(Kit.Picture("Sprite_Medal_Gold", 92), -200, -164);
        for (int step = 1; step <= Steps; step++)
        {
            sketch.Bump(medal, TimeOf(step), 1.3f);
            // Without the cast the integer division would give 0 for the first two steps.
            sketch.Fill(meter, TimeOf(step), (float)step / Steps);
            sketch.Fill(gilding, TimeOf(step), (float)step / Steps);
        }

        meter.Label.Text = CountOf(0);
        sketch.Write(meter.Label, [.. Enumerable.Range(1, Steps).Select(step => (TimeOf(step), CountOf(step)))]);
        sketch.Burst(gilding, TimeOf(Steps) + 0.3f);
        return HelpContentItemController.Build("HelpContent_DailyPuzzle_1", sketch);

        // Medal, meter, gilding and label all take their moments from here, 1.2, 2.4 and 3.6,
        // which keeps them in step. The counts read 10/30, 20/30 and 30/30.
        static float TimeOf(int step) => step * 1.2f;
        static string CountOf(int step) => $"{step * Days / Steps}/{Days}";
    }
}
