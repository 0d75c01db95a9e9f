namespace Tikklo.Game;

// What shows how many, and how far.
public static partial class Kit
{
    private static readonly Clip Spin = new Clip("Spin", 1.1f).Rotation("", (0, 0), (1.1f, -360, Ease.Linear)).Looping();

    /// <summary>A red counter for the corner of a button.</summary>
    public static Captioned Badge(string text = "", float side = 42)
    {
        var disc = Image.Of(Shapes.Rounded(Slab.Round, Palette.Coral, Palette.Red)).Named("Badge").Sized(side);
        return new Captioned(disc, disc.Add(Label(TextStyles.Tag.OfSize(26), text)));
    }

    /// <summary>A coin and a number, side by side and centred together.</summary>
    public static Captioned CoinAmount(TextStyle style, string text = "")
    {
        var row = LineLayout.Row(spacing: 8).Named("CoinAmount").With(layout => layout.FitsContent = true);
        var coin = row.Add(Picture(style.Size > 34 ? "item_coin_big" : "item_coin_small", style.Size * 1.25f));
        return new Captioned(coin, row.Add(Label(style with { Wrap = false }, text).Carrying(new FitToText())), row.Node);
    }

    /// <summary>A bar that fills, with a label in its middle.</summary>
    /// <param name="onPanel">Whether the track is sand for a panel, rather than glass for the landscape.</param>
    public static Meter Meter(Slab fill, float width, float height = 44, bool onPanel = false)
    {
        var track = (onPanel ? Patch(Palette.DarkSand, width, height) : Patch(Palette.DarkGlass, width, height).Edged()).Named("Meter");
        var bar = track.Add(Image.Of(Shapes.Rounded(Slab.Round, fill.Top, fill.Bottom)).Named("Bar").Docked(Anchor.Left));
        var style = onPanel ? TextStyles.Row.OfSize(26) : TextStyles.Tag with { Size = 26, OutlineColor = Palette.Night, OutlineWidth = 2 };
        return track.Node.Attach(new Meter { Bar = bar, Label = track.Add(Label(style)) }).With(meter => meter.Value = 0);
    }

    /// <summary>A progress bar in the look of a <see cref="Meter"/>, empty to begin with.</summary>
    public static BaseProgressBarUIController ProgressBar(Slab fill, float width, float height = 44, bool onPanel = false)
    {
        var meter = Meter(fill, width, height, onPanel).Named("ProgressBar").With(full => full.Value = 1);
        var (room, track) = (meter.Bar.Node.SizeDelta, meter.Node);
        meter.RemoveNow();
        var glow = Halo(height * 2.4f, Palette.Cream.WithAlpha(0.8f)).Holding(ParticleEmitter.Of(Particles.Trail).Sized(0, height));
        var bar = new BaseProgressBarUIController
        {
            progressBar = meter.Bar,
            contentText = meter.Label,
            progressType = BaseProgressBarUIController.ProgressType.RectSize,
            progressEffect = track.Add(glow.Inactive()).Node,
            minWidth = room.Y,
            maxWidth = room.X,
        };
        meter.Label.Node.MoveToFront();
        return track.Attach(bar).With(empty => empty.UpdateProgress(0, withAnim: false));
    }

    /// <summary>A wheel that turns for as long as it is shown.</summary>
    public static Image Spinner(float side = 96, Color? color = null) => Playing(Icon("spinner", side, color), Spin);
}
