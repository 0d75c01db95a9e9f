namespace Tikklo.Game;

// What makes a piece move.
public static partial class Kit
{
    /// <summary>Makes a part come in with its window by a row of the animation table, and go out by the next row.</summary>
    /// <param name="slide">How far from its place a row that moves starts and ends it. Place and parent it first.</param>
    public static (UIItemShowAnimation Show, UIItemHideAnimation Hide) Animate(
        IOnNode part, UIAnimConfigEnum entrance, Vector2? slide = null)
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

    /// <summary>Shows a part and lets it swell and fade into place.</summary>
    public static void PlayEntrance(Node part, float seconds)
    {
        const float StartScale = 0.7f;
        var group = part.GetOrAttach<Group>();
        group.Alpha = 0;
        part.SetActive(true);
        group.FadeTo(1, seconds).Ease(CommonAniCurve.Instance.fadeInCurve);
        part.Scaled(StartScale).ScaleTo(1, seconds).Ease(CommonAniCurve.Instance.zoomInCurve);
    }

    /// <summary>Gives a part clips, of which the first plays whenever the part is shown.</summary>
    public static T Playing<T>(T part, params Clip[] clips)
        where T : IOnNode => part.Carrying(new ClipPlayer(clips) { AutoPlay = clips[0].Name });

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
}
