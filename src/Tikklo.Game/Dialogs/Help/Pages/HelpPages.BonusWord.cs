/*
 * Scripts the two pages on bonus words: a word flying to the star button, and words filling a
 * meter until a gift turns into coins. The template names must match the path that
 * HelpContentUIController puts together from topic and index. Nothing plays while a method runs;
 * it only lays out pieces and sets times in seconds on the sketch.
 */
namespace Tikklo.Game;

public static partial class HelpPages
{
    [Template(Path + "BonusWord0")]
    public static HelpContentItemController FindingBonusWords()
    {
        var sketch = new Sketch(seconds: 5.4f);
        var car = sketch.PutCard("CAR", -CardSpacing / 2, 50);
        sketch.PutCard("ROT", CardSpacing / 2, 50);
        sketch.PutCard("AL", -CardSpacing / 2, -58);
        var pet = sketch.PutCard("PET", CardSpacing / 2, -58);
        var star = sketch.PutItemButton("bonus_star", -228, -168);
        var count = star.Add(Kit.Badge("1").At(38, 40));
        var word = sketch.Put(Word("CARPET", Palette.Indigo), 0, 170);

        // Taps fall at 1 and 1.7, and Spell returns 2.05. The word shows at 1.85, flies off at
        // 2.65 as the glows go out, and the star answers at 3.1.
        float time = sketch.Spell(1, car, pet);
        sketch.Appear(word, time - 0.2f);
        sketch.Show(car.Glow, time + 0.6f, shown: false);
        sketch.Show(pet.Glow, time + 0.6f, shown: false);
        sketch.Fly(word, time + 0.6f, star);
        sketch.Bump(star, time + 1.05f);
        sketch.Burst(star, time + 1.05f);
        sketch.Appear(count, time + 1.05f);
        return HelpContentItemController.Build("HelpContent_BonusWord_0", sketch);
    }

    [Template(Path + "BonusWord1")]
    public static HelpContentItemController EarningBonusCoins()
    {
        // Half a second after the last word fills the meter at 3.4.
        const float RewardTime = 3.9f;
        var sketch = new Sketch(seconds: 6.4f);
        var meter = sketch.Put(Kit.Meter(Slab.Gold, 440, 52), 24, -150).With(bar => (bar.Value, bar.Label.Text) = (0.4f, "2 / 5"));
        sketch.Put(Kit.Picture("star_gold", 92), -206, -146);
        var gift = sketch.Put(Kit.Picture("gift_box", 190), 0, 10);
        var coins = sketch.Put(Kit.Halo(340).Holding(Kit.Picture("shop_coins_3", 200)), 0, 30);

        string[] words = ["CARPET", "SUNSET", "RAINBOW"];
        foreach (var (index, text) in words.Index())
        {
            // Words start at 0.4, 1.4 and 2.4, and each fills the meter one second later. Those
            // moments must agree with the label times written below, and the fills of 3/5 to 5/5
            // carry on from the initial 0.4.
            float time = 0.4f + index;
            var word = sketch.Put(Word(text, Palette.Indigo), 0, 170);
            sketch.Appear(word, time);
            sketch.Fly(word, time + 0.55f, meter);
            sketch.Fill(meter, time + 1, (index + 3) / 5f);
            sketch.Bump(gift, time + 1, 1.1f);
        }

        sketch.Write(meter.Label, (1.4f, "3 / 5"), (2.4f, "4 / 5"), (3.4f, "5 / 5"));
        sketch.Vanish(gift, RewardTime - 0.15f);
        sketch.Appear(coins, RewardTime);
        sketch.Burst(coins, RewardTime);
        return HelpContentItemController.Build("HelpContent_BonusWord_1", sketch);
    }
}
