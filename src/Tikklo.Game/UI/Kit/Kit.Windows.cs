namespace Tikklo.Game;

public static partial class Kit
{
    public const float DialogWidth = 640;

    public static string TextOf(string key) => TextConfigManager.Instance.GetText(key);

    public static string TextOf(string key, params object?[] values) => Utility.Text.Format(TextOf(key), values);

    /// <summary>A label that always shows the text of one key.</summary>
    public static Label Text(string key, TextStyle style) => Label(style, TextOf(key)).Named(key).Carrying(new RichTextBind { Key = key });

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

    /// <summary>A panel with a ribbon and a close button, which pops in and out. The body is the panel; the ribbon covers its top 56 units.</summary>
    public static T Dialog<T>(string? titleKey, float height, Action<T, Node> fill, float width = DialogWidth)
        where T : DialogWindow, new() => Window<T>(
        (window, root) =>
        {
            var panel = root.Add(Panel(width, height).At(0, -16));
            window.Frame = panel.Node.Attach<BaseDialogUIController>();
            fill(window, panel.Node);

            var ribbon = panel.Add(Ribbon(Math.Min(440, width - 200)).Anchored(Anchor.Top));
            window.Frame.titleLabel = ribbon.Label;
            window.Frame.closeButtonCtrl = panel.Add(CloseButton().Anchored(Anchor.TopRight).At(-20, -20));
            window.Frame.InitInfo(titleKey is null ? "" : TextOf(titleKey), window.CloseView);

            var (show, hide) = Animate(panel, UIAnimConfigEnum.StandardPopup_In);
            show.WithSound = hide.WithSound = true;
        },
        entrance: null);

    /// <summary>Makes a part come in with its window by a row of the animation table, and go out by the row after that.</summary>
    /// <param name="slide">Where, from its place, a row that moves brings it in from and takes it out to. Place and parent it first.</param>
    public static (UIItemShowAnimation Show, UIItemHideAnimation Hide) Animate(IOnNode part, UIAnimConfigEnum entrance, Vector2? slide = null)
    {
        var (home, away) = (part.Node.Position, part.Node.Position + (slide ?? Vector2.Zero));
        return (Item<UIItemShowAnimation>(entrance, away, home), Item<UIItemHideAnimation>(entrance + 1, home, away));

        TItem Item<TItem>(UIAnimConfigEnum row, Vector2 from, Vector2 to)
            where TItem : UIItemBaseAnimation, new() => part.Node.Attach(new TItem
            {
                animationType = row,
                alphaPoint = part.GetOrAttach<Group>(),
                scalePoint = part.Node,
                movePoint = slide is null ? null : part.Node,
                startMovePosition = from,
                endMovePosition = to,
            });
    }
}
