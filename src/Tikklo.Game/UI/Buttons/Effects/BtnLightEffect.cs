namespace Tikklo.Game;

/// <summary>A flash of light over a button, to draw the eye to it as it comes in.</summary>
public sealed class BtnLightEffect : Component
{
    private static readonly Clip Flash = new Clip("BtnLight", 0.7f).Alpha("", (0, 0), (0.2f, 0.55f), (0.7f, 0));
    private static readonly Clip Idle = new Clip("Idle", 0).Alpha("", (0, 0));

    private Image tempimage = null!;
    private ClipPlayer animator = null!;

    /// <summary>The light for a pill, to be added to its face.</summary>
    public static BtnLightEffect Build()
    {
        var light = Image.Of(Shapes.Rounded(Slab.Round)).Named("Light").Faded(0).Stretched(new Insets(0, 0, 0, Slab.EdgeThickness));
        return light.Node.Attach(new BtnLightEffect { tempimage = light, animator = light.Node.Attach(new ClipPlayer(Flash, Idle)) });
    }

    public void PlayAnimation() => animator.Play(Flash.Name);

    public void SetIdle() => animator.Play(Idle.Name);

    public void PlayLightAnimation() => Clean();

    public void Clean()
    {
        this.KillTweens();
        tempimage.Color = Color.White.WithAlpha(0);
    }
}
