namespace Tikklo.Game;

// The roots of templates, and the frame of a dialog.
public static partial class Kit
{
    public const float DialogWidth = 640;

    /// <summary>The width of a dialog between its margins.</summary>
    public const float DialogContentWidth = DialogWidth - (2 * Margin);

    /// <summary>How far below the top of a panel its content begins.</summary>
    public const float UnderRibbon = 76;

    /// <summary>The height of a <see cref="Header"/>, whose middle is in line with the top bar.</summary>
    public const float HeaderHeight = 120;

    /// <summary>A window over the whole screen, which fades in and out. Its root is as large as the screen.</summary>
    /// <param name="entrance">The row that brings it in; with none, the window animates its own parts.</param>
    public static T Window<T>(Action<T, Node> fill, UIAnimConfigEnum? entrance = UIAnimConfigEnum.ScreenPopup_In)
        where T : UIWindowBase, new()
    {
        var root = new Node(typeof(T).Name).Stretched().Carrying(new Group()).Carrying(new ParticleLayerSet());
        var window = root.Attach<T>();
        if (entrance is { } row)
        {
            Animate(root, row);
        }

        fill(window, root);
        return window;
    }

    /// <summary>A panel with a ribbon and a close button, which pops in and out.</summary>
    /// <param name="fill">Given the window and the panel, whose top 56 units the ribbon covers.</param>
    public static T Dialog<T>(string? titleKey, float height, Action<T, Node> fill, float width = DialogWidth)
        where T : DialogWindow, new() => Window<T>(
        (window, root) =>
        {
            var panel = root.Add(Panel(width, height).At(0, -16));
            window.topCtrl = panel.Node.Attach<BaseDialogUIController>();
            fill(window, panel.Node);

            window.topCtrl.titleLabel = panel.Add(TitleRibbon(titleKey, Math.Min(440, width - 200))).Label;
            window.topCtrl.closeButtonCtrl = panel.Add(CloseButton());
            window.topCtrl.InitInfo(window.CloseView);

            var (show, hide) = Animate(panel, UIAnimConfigEnum.StandardPopup_In);
            show.WithSound = hide.WithSound = true;
        },
        entrance: null);

    /// <summary>The band with the title across the top of a full-screen window, under which its list scrolls away.</summary>
    public static Image Header(string titleKey)
    {
        const float ShadowHeight = 16;
        var shadow = Image.Of(Shapes.Rounded(0, Palette.Shadow, Color.Clear)).Sized(Screen.Width, ShadowHeight);
        return Image.Of(Shapes.Rounded(0, Slab.Other.Top, Slab.Other.Bottom)).Named("Header").Sized(Screen.Width, HeaderHeight)
            .Docked(Anchor.Top)
            .Holding(shadow.Anchored(Anchor.Bottom).Pivoted(Anchor.Top), Text(titleKey, TextStyles.Title).Sized(240, 64));
    }

    public static Captioned Ribbon(float width = 400) => LabelledPill(Slab.Other, width, 96, 46).Named("Ribbon");

    /// <summary>A ribbon across the top edge of a panel, with the text of a key, or with none until the window gives it one.</summary>
    public static Captioned TitleRibbon(string? textKey, float width = 400) =>
        Ribbon(width).Anchored(Anchor.Top).With(ribbon => ribbon.Label.Text = TextOrNone(textKey));
}
