namespace Tikklo.Game;

// What can be pressed. A window binds a button with its Init.
public static partial class Kit
{
    public const float ButtonHeight = 104;

    /// <summary>Makes any look a button: it gets a hit area of at least the smallest target, a press animation and a controller.</summary>
    /// <param name="press">The row that plays on a press; the one after it plays on the release.</param>
    public static T Button<T>(IOnNode face, UIAnimConfigEnum press = UIAnimConfigEnum.StandardButton_Down)
        where T : BaseButtonColtroller, new()
    {
        var root = new Node("Button").Sized(Vector2.Max(face.Node.SizeDelta, new Vector2(SmallestTarget)));
        root.Attach(new BaseButtonAnimPlayer
        {
            animTypeIn = press,
            animTypeOut = press + 1,
            scalePoint = face.Node,
            brightnessImage = face.Get<Image>(),
        });
        return root.Attach(new T
        {
            animTarget = root.Add(face).Node,
            clickButton = root.Attach<Button>(),
            clickArea = root.Attach<TransparentButton>(),
        });
    }

    /// <summary>A pill with the text of a key, or with none until the window gives it one.</summary>
    public static T PillButton<T>(Slab slab, string? textKey, float width, float height = ButtonHeight)
        where T : NormalButtonController, new()
    {
        var face = LabelledPill(slab, width, height, fontSize: MathF.Round(height * 0.42f));
        face.Label.Text = TextOrNone(textKey);
        return Button<T>(face).Named(textKey ?? "Button").With(button => button.buttonInfoLabel = face.Label);
    }

    /// <summary>The green button, of which a window has one.</summary>
    public static NormalButtonTextController MainButton(string? textKey, float width = 400, float height = ButtonHeight) =>
        PillButton<NormalButtonTextController>(Slab.Main, textKey, width, height);

    public static NormalButtonTextController OtherButton(string? textKey, float width = 340, float height = 88) =>
        PillButton<NormalButtonTextController>(Slab.Other, textKey, width, height);

    /// <summary>A button that plays a video, with a text or, once it is told so, an amount of coins.</summary>
    public static NormalButtonAdIconController VideoButton(string? textKey, float width = 420, Slab? slab = null)
    {
        const float IconRoom = 72;
        var button = PillButton<NormalButtonAdIconController>(slab ?? Slab.Main, textKey, width);
        button.animTarget.Add(Icon("video", 56).Anchored(Anchor.Left).At(64, FaceLift));
        button.normalPoint = button.buttonInfoLabel!.Sized(width - IconRoom - 64, ButtonHeight).At(IconRoom / 2, FaceLift).Node;
        var amount = button.animTarget.Add(CoinAmount(TextStyles.Title).At(IconRoom / 2, FaceLift).Inactive());
        (button.coinsNumberPoint, button.rewardCoinLabel) = (amount.Node, amount.Label);
        return button;
    }

    /// <summary>Underlined words that lead somewhere; in white over the landscape, when given that colour.</summary>
    public static NormalButtonTextLinkController LinkButton(string? textKey, float width = 320, Color? color = null)
    {
        var style = TextStyles.Row.OfSize(28).In(color ?? Palette.Link);
        var label = Label(style, TextOrNone(textKey)).Sized(width, SmallestTarget);
        var button = Button<NormalButtonTextLinkController>(label, UIAnimConfigEnum.LinkButton_Down).Named(textKey ?? "Link");
        (button.buttonInfoLabel, button.underLineImage) = (label, label.Add(Image.Of(style.Color).Sized(0, 2).At(0, -16)));
        return button;
    }

    /// <summary>A disc of glass with a white icon, for the corners of the landscape.</summary>
    public static T GlassButton<T>(string icon, float side = 80)
        where T : BaseButtonColtroller, new() =>
        Button<T>(Glass(side, side).Holding(Icon(icon, side * 0.56f)).Edged(), UIAnimConfigEnum.RoundButton_Down).Named(icon);

    /// <summary>A round slab with a white icon.</summary>
    public static EventButtonController RoundButton(Slab slab, string icon, float side = SmallestTarget) =>
        Button<EventButtonController>(Disc(slab, side, Icon(icon, side * 0.52f)), UIAnimConfigEnum.RoundButton_Down).Named(icon);

    /// <summary>A red cross on the top right corner of a panel.</summary>
    public static EventButtonController CloseButton() => RoundButton(Slab.Close, "close").Named("CloseButton")
        .Anchored(Anchor.TopRight).At(-20, -20).With(button => button.clickArea.PointerMargin = 8);

    /// <summary>A glass back button in the top left corner of a full-screen window, in line with the top bar.</summary>
    public static BackItem BackButton()
    {
        var button = GlassButton<EventButtonController>("back").Named("BackButton")
            .Anchored(Anchor.TopLeft).At(Margin + 40, -HeaderHeight / 2);
        return button.Node.Attach<BackItem>().With(back => button.Init(back.ClickBtn));
    }
}
