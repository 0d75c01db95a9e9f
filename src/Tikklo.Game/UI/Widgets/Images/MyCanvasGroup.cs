namespace Tikklo.Game;

/// <summary>Hands one material and one alpha to every <see cref="MyImage"/> on its node and below it.</summary>
public sealed class MyCanvasGroup : Component
{
    public float Alpha = 1;

    public void GetMyImages(Material? material, float alpha) =>
        this.FindAllInChildren<MyImage>().ForEach(image => (image.Imagematerial, image.Imagealpha) = (material, alpha));

    protected override void OnStart() => Alpha = this.Get<Group>()?.Alpha ?? Alpha;
}
