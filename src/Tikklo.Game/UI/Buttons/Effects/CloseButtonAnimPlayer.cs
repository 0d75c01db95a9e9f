namespace Tikklo.Game;

/// <summary>A press animation that darkens its picture instead of lighting it up.</summary>
public sealed class CloseButtonAnimPlayer : BaseButtonAnimPlayer
{
    public Color normalColor = Color.White;
    public Color pressColor = Color.FromBytes(75, 83, 99);

    public override void PlayInAnim() => Play(configInfoIn, pressColor);

    public override void PlayOutAnim() => Play(configInfoOut, normalColor);

    private void Play(UIAnimRuntime? row, Color color)
    {
        if (row is not null)
        {
            brightnessImage?.Color = color;
            PlayScaleAnim(row);
        }
    }
}
