namespace Tikklo.Game;

/// <summary>Makes its node a centred square that covers the screen, with a little to spare.</summary>
public sealed class ScreenAdaptImage : ScreenCover
{
    protected override void Cover() => Node.At(0, 0).Size = new Vector2((CoverFactor * (Reference.Y + 1)) + 2);
}
