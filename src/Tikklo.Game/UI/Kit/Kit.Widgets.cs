namespace Tikklo.Game;

public static partial class Kit
{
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

    /// <summary>A packed picture that every theme has its own version of, at its natural size.</summary>
    /// <param name="name">The sprite's name without the theme's suffix.</param>
    public static SpriteByTheme Themed(string name)
    {
        var image = Image.Of(sprite: null).Named(name);
        var over = image.Add(Image.Of(sprite: null).Named("NextTheme").Stretched().Faded(0));
        var themed = image.Node.Attach(new SpriteByTheme { resName = name, normalImage = image, tempFadeImage = over });
        themed.UpdateSprite(isOnInit: true);
        image.SetNativeSize();
        return themed;
    }

    /// <summary>Makes a figure playable by the names of its clips.</summary>
    public static SkeletonAnimController Skeleton(IOnNode figure, params Clip[] clips) =>
        figure.Node.Carrying(new ClipPlayer(clips)).Attach<SkeletonAnimController>();

    /// <summary>Lays a light over a picture that sweeps across it now and then.</summary>
    public static FlashEffectController Flash(Image logo)
    {
        var light = logo.Add(Image.Of(logo.Sprite).Named("Flash").Stretched());
        (light.KeepAspect, light.Material) = (logo.KeepAspect, new Material("Flash", FlashShader.Draw));
        return logo.Node.Attach(new FlashEffectController { TargetRender = light });
    }

    /// <summary>An invisible rectangle that reports the pointer.</summary>
    public static RectUITriggerArea TriggerArea(float width, float height)
    {
        var area = new Node("TriggerArea").Sized(width, height);
        return area.Attach(new RectUITriggerArea { areaImage = area.Attach<TransparentButton>() });
    }

    /// <summary>A glass back button, in the top left corner of its parent.</summary>
    public static BackItem BackButton()
    {
        var button = GlassButton<EventButtonController>("back").Named("BackButton").Anchored(Anchor.TopLeft).At(Margin + 40, -Margin - 40);
        return button.Node.Attach<BackItem>().With(back => button.Init(back.ClickBtn));
    }

    /// <summary>A label whose links open when they are tapped.</summary>
    public static PrivateClick LinkedText(Label label) => label.Catching().Node.Attach(new PrivateClick { allWordInfo = label });
}
