namespace Tikklo.Game;

/// <summary>Keeps a full-screen effect scaled to the screen.</summary>
public sealed class ScreenAdaptObject : ScreenCover
{
    protected override void Cover() => Node.SetScale(CoverFactor);

    protected override void OnUpdate() => Cover();
}
