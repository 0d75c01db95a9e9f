/*
 * Pairs each scale animation with a picture: the pressed cross on the way in, the normal one at
 * creation and on the way out.
 */
namespace Tikklo.Game;

/// <summary>The press animation of a close cross, which swaps its picture while it is held.</summary>
public sealed class UpdateImageButtonAnimPlayer : BaseButtonAnimPlayer
{
    private const string NormalSprite = "icon_close";
    private const string PressedSprite = "icon_close_pressed";

    public override void PlayInAnim() => Play(configInfoIn, PressedSprite);

    public override void PlayOutAnim() => Play(configInfoOut, NormalSprite);

    protected override void OnCreate() => Show(NormalSprite);

    private void Play(UIAnimRuntime? row, string sprite)
    {
        // Without a configured animation the picture doesn't change either, so the two stay in
        // step.
        if (row is not null)
        {
            Show(sprite);
            PlayScaleAnim(row);
        }
    }

    private void Show(string sprite) => brightnessImage?.Sprite = AssetsPool.Instance.GetSpriteFromImageTemplate(sprite, true);
}
