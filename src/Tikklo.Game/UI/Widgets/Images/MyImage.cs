namespace Tikklo.Game;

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
