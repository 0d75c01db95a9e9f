/*
 * Draws the coin and the shop's coin pictures from three building blocks: Coin for a coin seen
 * from the front, Stack for a pile of lying coins and Heap for loose rows. Each picture is a
 * painter that works around the origin of the easel it is given, and ItemArt.Item turns it into a
 * sprite with a shadow. Handful, Sack and Chest are also painted into the bundles of ItemArt, so a
 * change to them shows there too. Within a painter, later calls cover earlier ones.
 */
namespace Tikklo.Content;

/// <summary>The coin, and ever larger hoards of it for the shop.</summary>
internal static class CoinArt
{
    private static readonly Hue Shade = 0xc97a08;

    /// <summary>
    /// The place in the array gives the shop number, from Pair as shop_coins_1 to Hoard as
    /// shop_coins_6, so inserting a painter renumbers those after it.
    /// </summary>
    public static IEnumerable<SpriteDesign> Designs =>
    [
        ItemArt.Item("item_coin_big", 128, Coin),
        ItemArt.Item("item_coin_topbar", 64, Coin),
        ItemArt.Item("item_coin_small", 40, Coin),
        .. new Action<Easel>[] { Pair, Handful, Stacks, Sack, Chest, Hoard }
            .Select((paint, index) => ItemArt.Item($"shop_coins_{index + 1}", 160, paint)),
    ];

    public static void Handful(Easel easel)
    {
        Stack(easel, -20, 18, 5);
        Stack(easel, 19, 8, 6);
        Stack(easel, -12, 33, 2);
        Coin(easel, 20, 18, 23, 10);
        easel.Glint(-30, -18, 7);
    }

    public static void Sack(Easel easel)
    {
        Ink cloth = Ink.Slant(0xb98af5, 0x7a48d0, 0x5a30a8);
        // The dark mouth, then the coins, then the cloth: the sack hides the lower parts of the
        // coins, so they seem to stick out of it.
        easel.Paint(Shape.Oval(0, -27, 26, 8), 0x42207e);
        Coin(easel, -11, -30, 11, -15);
        Coin(easel, 11, -31, 11, 20);
        Coin(easel, 0, -34, 11);
        easel.Solid(Shape.Drawn("M-16-12C-42 4-46 40-14 40H14C46 40 42 4 16-12Z"), cloth, 3, 0x3c1c7c);
        easel.Solid(Shape.Drawn("M-27-27Q-14-20 0-23Q14-20 27-27Q27-17 16-11H-16Q-27-17-27-27Z"), cloth, 1.5f, 0x3c1c7c);
        easel.Solid(Shape.Box(0, -11, 38, 6, 3), 0xffc83a, 1.2f, Shade);
        easel.Solid(Shape.PlumpStar(15).Moved(0, 14), Ink.Down(0xffe36a, 0xffb420), 1.5f, Shade);
        Stack(easel, -31, 38, 2, 14);
        Coin(easel, 32, 31, 13, 12);
    }

    public static void Chest(Easel easel)
    {
        Ink brass = Ink.Down(0xffe070, 0xeb9f18);
        // Lid, glow and heap are painted before the box, whose top edge at 2 cuts off the lower
        // half of the front coins around 3.
        var lid = Shape.Drawn("M-35 0L-39-26Q-39-40-24-40H24Q39-40 39-26L35 0Z");
        easel.Paint(lid, Ink.Down(0x7a3a1c, 0x40190c));
        easel.Paint(lid, brass.Line(5));
        easel.Glow(0, -8, 44, 32, 0xffe27a);
        Heap(easel, 0, 3, 30, 3);
        var box = Shape.Drawn("M-39 2H39L36 36Q36 40 32 40H-32Q-36 40-36 36Z");
        easel.Solid(box, Ink.Down(0xc06c30, 0x8a421c), 2, 0x54240e);
        easel.Paint(Shape.Drawn("M-36 17H36M-35 28H35"), Ink.Of(0x703214).Line(1.2f));
        var bands = Shape.Box(0, 4, 84, 8, 3).Plus(Shape.Box(-28, 22, 9, 38, 2), Shape.Box(28, 22, 9, 38, 2), Shape.Box(0, 13, 18, 22, 6));
        easel.Solid(bands, brass, 1.2f, Shade);
        easel.Paint(Shape.Circle(0, 11, 3.2f).Plus(Shape.Box(0, 15, 3, 8, 1.5f)), 0x54240e);
        easel.Glint(22, -22, 8);
    }

    private static void Coin(Easel easel) => Coin(easel, 0, -2, 44);

    private static void Coin(Easel easel, float x, float y, float radius, float degrees = 0)
    {
        // All measures below are for a coin of radius 44 and are scaled, so radius 11 draws at a
        // quarter. Only the star takes the turn, which keeps the light on the rim at the upper
        // left.
        using (easel.At(x, y, radius / 44))
        {
            easel.Dot(0, 4, 44, Shade);
            easel.Dot(0, 0, 44, Ink.Slant(0xfff3a0, 0xffd23e, 0xf7ab18));
            easel.Dot(0, 0, 33.5f, Ink.Down(0xd9860a, 0xffe680));
            easel.Dot(0, 0.5f, 31.5f, Ink.Down(0xf29d12, 0xffbe2a));
            var star = Shape.PlumpStar(23).Turned(degrees);
            easel.Paint(star.Moved(0, 3.5f), 0xdb850a);
            easel.Paint(star.Moved(0, 1), Ink.Down(0xfffbd0, 0xffe266));
            easel.Paint(Shape.Drawn("M-35-15Q-29-30-14-35.5"), Ink.Of(Hue.White.Fade(0.8f)).Line(3.5f));
        }
    }

    private static void Stack(Easel easel, float x, float bottom, int coins, float radius = 21)
    {
        var scatter = new Scatter(coins);
        for (int i = 0; i < coins; i++)
        {
            // Coins go from the bottom up, each covering most of the face below it. At radius 21
            // each lies 6.93 higher than the last, so the fifth coin of a stack with its bottom at
            // 18 sits at -9.7.
            using (easel.At(x + scatter.Around(1.5f), bottom - i * radius * 0.33f, radius / 20))
            {
                easel.Paint(Shape.Drawn("M-20-6V0A20 8.5 0 0 0 20 0V-6Z"), Ink.Across(0xe0900e, 0xffcb3c, 0xe89a12, 0xbf6e06));
                easel.Paint(Shape.Drawn("M-20 0A20 8.5 0 0 0 20 0"), Ink.Of(0xb86a06).Line(0.7f));
                easel.Paint(Shape.Oval(0, -6, 20, 8.5f), Ink.Slant(0xfff3a0, 0xffcf38));
                easel.Paint(Shape.Oval(0, -6, 14.5f, 5.8f), 0xf7ab1c);
                easel.Paint(Shape.PlumpStar(10).Scaled(1, 0.42f).Moved(0, -6), 0xfff0a0);
            }
        }
    }

    private static void Heap(Easel easel, float x, float bottom, float halfWidth, int rows)
    {
        const float Radius = 9;
        var scatter = new Scatter(rows);
        for (int row = rows - 1; row >= 0; row--)
        {
            // Rows are painted from the top down, so the front row covers those behind. With a
            // half width of 30 and three rows the reaches are 26, 17 and 8, giving 6, 4 and 2
            // coins. At least one gap is kept, or the division below would be by zero.
            float reach = halfWidth - 4 - row * Radius;
            int gaps = Math.Max(1, (int)(reach / 5));
            for (int i = 0; i <= gaps; i++)
            {
                float aside = float.Lerp(-reach, reach, i / (float)gaps);
                Coin(easel, x + aside, bottom - row * 8 + scatter.Around(2), Radius, scatter.Around(36));
            }
        }
    }

    private static void Pair(Easel easel)
    {
        Stack(easel, -14, 20, 3);
        Coin(easel, 15, 8, 23, 10);
    }

    private static void Stacks(Easel easel)
    {
        Stack(easel, 0, 10, 8, 18);
        Stack(easel, -27, 20, 6, 18);
        Stack(easel, 27, 22, 7, 18);
        Stack(easel, -20, 36, 3, 18);
        Stack(easel, 26, 36, 2, 18);
        Coin(easel, 3, 24, 19, -8);
        easel.Glint(14, -38, 8);
    }

    private static void Hoard(Easel easel)
    {
        Stack(easel, -35, 24, 10, 12);
        Stack(easel, 35, 24, 8, 12);
        // The chest is shrunk to leave room for the stacks behind it and the heaps in front.
        using (easel.At(0, -8, 0.86f))
        {
            Chest(easel);
        }

        Heap(easel, -23, 35, 20, 2);
        Heap(easel, 23, 35, 20, 2);
        easel.Solid(Shape.Polygon((-7, 24), (7, 24), (13, 31), (0, 45), (-13, 31)), Ink.Slant(0xa8f0ff, 0x2b9bf0), 2, 0x1560c0);
        easel.Glint(-34, -22, 7);
    }
}
