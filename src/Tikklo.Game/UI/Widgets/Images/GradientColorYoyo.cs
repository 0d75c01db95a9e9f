namespace Tikklo.Game;

/// <summary>Swings the colour of the image on its node to and fro along a gradient.</summary>
public sealed class GradientColorYoyo : Component
{
    public Gradient Color = Gradient.Between(Palette.White, Palette.Gold);

    protected override void OnUpdate() => this.Get<Image>()?.Color = Color.Evaluate((float)Math.Abs(Math.Cos(Clock.Time)));
}
