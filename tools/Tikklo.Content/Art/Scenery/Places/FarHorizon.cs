/*
 * Paints hills in haze from back to front. Sun and beams share one centre just under Horizon and
 * come before the mountains, which therefore stand in front of them. Three calls to Fold then lay
 * ever darker hills, and a dappled one with tufts closes the foreground.
 */
namespace Tikklo.Content;

/// <summary>The places still to come: misty hills, fold behind fold, towards a sun that is only just rising.</summary>
internal sealed class FarHorizon(Easel easel) : Landscape(easel, seed: 21)
{
    private const float Horizon = 800;

    protected override float LightSide => 1;

    public override void Paint()
    {
        Sky(Horizon, 0x4a4c9c, 0x6c64b4, 0x9c84c4, 0xd8a4c4, 0xfcc8b4, 0xffe8c4);
        Stars(60, 420);
        Wisps(420, 720, -0.1f, Hue.Of(0xe8c4e0, 0.3f), Hue.Of(0xffe0d0, 0.7f));
        Sun(Middle + 40, Horizon + 10, 60, 0xffd8b0);
        Sunbeams(Middle + 40, Horizon + 10, 560, Hue.White.Fade(0.14f));
        Mountains(new(Horizon + 20, 0xf4c8c8, 0xb494c4, 0xf8d4c8, (60, 120), (250, 190), (540, 150), (720, 110)) { Spread = 1.6f, Ruggedness = 0.5f });
        Mist(Horizon + 10, 60, Hue.Of(0xfff0e4, 0.8f));

        Fold(Through(850, 838, 846, 862, 850, 836), 0xc8a0c8, 0xe0b8cc);
        Fold(Through(930, 948, 920, 904, 930, 952), 0x9c7cb8, 0xbc98c4);
        Fold(Through(1040, 1010, 1000, 1024, 1050, 1030), 0x6c5aa0, 0x8c74b4);

        var near = Through(1150, 1128, 1140, 1172, 1160, 1132);
        Hill(near, 260, 0x8c78c0, 0x584c94, 0x3c3478, 0x2a2660);
        Strew(140, near, 220, (x, y, closeness) => Tuft(x, y + 6, 14 + closeness * 36, ((Hue)0x2c2866).Mix(0x4c4490, Scatter.Next())));
        Birds(250, 640, 3, 0x6c5ca4);
        ShadeFoot(Hue.Of(0x1c1a48, 0.6f));
    }

    /// <summary>
    /// The land starts in the pale crest hue and deepens to the other. Mist reaches from 4 units
    /// above the line at mid-picture to 84 below, so the fold's edge stays soft and the next one
    /// stands out against it.
    /// </summary>
    private void Fold(Contour line, Hue hue, Hue crest)
    {
        var ridge = Roughened(line, 6);
        Land(ridge, 160, crest, hue);
        Mist(line(Middle) + 40, 44, crest.Lighter(0.3f).Fade(0.6f));
    }
}
