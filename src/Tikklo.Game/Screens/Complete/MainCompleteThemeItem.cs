/*
 * Builds a tilted frame with the theme's picture and a hidden burst, and plays one opening clip on
 * them. The reward layer fills the picture with UpdateContent, sets the canvas order and starts
 * the clip. After DURATION_FOR_OPEN it schedules SetOpenState, which hides the node.
 */
namespace Tikklo.Game;

/// <summary>A snapshot of the next theme at the end of its bar, which springs forward when it is earned.</summary>
public sealed class MainCompleteThemeItem : Component
{
    public const float DURATION_FOR_OPEN = 0.5f;

    private const string ANI_NAME_OPEN = "fx_jiesuan_zhuti_open";
    private const float Tilt = -6;

    /// <summary>
    /// The frame starts at Tilt, the angle Build gives it, so the clip begins without a jump; it
    /// shrinks to 0.85 until the burst appears at 0.12 s, then springs to 1.6.
    /// </summary>
    private static readonly Clip Open = new Clip(ANI_NAME_OPEN, DURATION_FOR_OPEN)
        .Scale("Frame", (0, 1), (0.12f, 0.85f), (DURATION_FOR_OPEN, 1.6f, Ease.OutBack))
        .Rotation("Frame", (0, Tilt), (0.25f, 10), (DURATION_FOR_OPEN, 0))
        .Active("Burst", (0, false), (0.12f, true));

    private ClipPlayer animator = null!;
    private Image iconImage = null!;
    private ParticleLayerSet particleLayerSet = null!;

    public static MainCompleteThemeItem Build()
    {
        var icon = Kit.Picture("theme_frame").Sized(72, 94);
        var root = new Node("Theme").Holding(
            new Node("Burst").Inactive().Holding(
                ParticleEmitter.Of(Particles.Ripple with { Size = 280 }),
                ParticleEmitter.Of(Particles.Burst)),
            Kit.Patch(Palette.Cream, 82, 104, 12).Named("Frame").Rotated(Tilt).Holding(icon));
        return root.Attach(new MainCompleteThemeItem
        {
            iconImage = icon,
            animator = root.Attach(new ClipPlayer(Open)),
            particleLayerSet = root.Attach<ParticleLayerSet>(),
        });
    }

    /// <summary>
    /// Keeps the sprite that is already shown when the pool returns none.
    /// </summary>
    public void UpdateContent(ThemeData theme) =>
        iconImage.Sprite = AssetsPool.Instance.GetSpriteFromImageTemplate(theme.PictureMiniName, true) ?? iconImage.Sprite;

    public void SetBaseCanvasOrder(int order) => particleLayerSet.SetLayer(order);

    public void PlayAnimationOpen() => animator.Play(ANI_NAME_OPEN);

    public void SetOpenState() => Node.SetActive(false);

    public Node GetIconPostion() => iconImage.Node;
}
