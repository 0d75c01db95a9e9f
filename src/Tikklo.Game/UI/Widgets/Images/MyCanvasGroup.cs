namespace Tikklo.Game;

/// <summary>Hands one material and one alpha to every <see cref="MyImage"/> on its node and below it.</summary>
public sealed class MyCanvasGroup : Component
{
    public float Alpha = 1;

    public void GetMyImages(Material? material, float alpha) =>
        this.FindAllInChildren<MyImage>().ForEach(image => (image.Imagematerial, image.Imagealpha) = (material, alpha));

    protected override void OnStart() => Alpha = this.Get<Group>()?.Alpha ?? Alpha;
}

/// <summary>Fades the image on its node through its material.</summary>
public sealed class MyImage : Component
{
    public Material? Imagematerial
    {
        get => this.Get<Image>()?.Material;
        set => this.Get<Image>()?.Material = value;
    }

    public float Imagealpha
    {
        get => Imagematerial?.GetFloat(Material.Alpha, 1) ?? 1;
        set => Imagematerial?.SetFloat(Material.Alpha, value);
    }
}
