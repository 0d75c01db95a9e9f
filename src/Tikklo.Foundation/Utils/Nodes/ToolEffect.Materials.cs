namespace Tikklo.Foundation;

public static partial class ToolEffect
{
    private const string UntintedMaterialName = "Default-ParticleSystem";

    public static bool CheckIsMaterialHasTinyColor(Material material) => !material.Name.Contains(UntintedMaterialName);

    /// <summary>The average tint of the graphics on and below a node; white when none has one.</summary>
    public static Color GetMaterialColor(IOnNode? point)
    {
        var sum = Vector4.Zero;
        int count = 0;
        foreach (var material in MaterialsUnder(point).Where(CheckIsMaterialHasTinyColor))
        {
            var (r, g, b, a) = material.GetColor(Material.TintColor);
            sum += new Vector4(r, g, b, a);
            count++;
        }

        return count == 0 ? Color.White : new Color(sum.X / count, sum.Y / count, sum.Z / count, sum.W / count);
    }

    /// <summary>Fades the tint of every graphic on and below a node, which leaves their own colours free to animate.</summary>
    public static IEnumerator FadeMaterialAnimation(IOnNode? point, float startAlpha, float finalAlpha, float time, float delayTime = 0)
    {
        var materials = MaterialsUnder(point);
        var tinted = materials.FindAll(CheckIsMaterialHasTinyColor);

        // The start value comes before the frames of waiting, or what is to fade in would first flash up whole.
        SetTintAlpha(tinted, startAlpha);
        foreach (var material in materials)
        {
            if (!CheckIsMaterialHasTinyColor(material))
            {
                material.SetColor(Material.TintColor, Color.White);
            }

            yield return null;
        }

        yield return Play(point, delayTime, time, null, share => SetTintAlpha(tinted, float.Lerp(startAlpha, finalAlpha, share)));
    }

    private static List<Material> MaterialsUnder(IOnNode? point) =>
        point?.FindAllInChildren<Graphic>(includeInactive: true).ConvertAll(graphic => graphic.Material ??= new Material()) ?? [];

    private static void SetTintAlpha(List<Material> materials, float alpha)
    {
        foreach (var material in materials)
        {
            material.SetColor(Material.TintColor, material.GetColor(Material.TintColor).WithAlpha(alpha));
        }
    }
}
