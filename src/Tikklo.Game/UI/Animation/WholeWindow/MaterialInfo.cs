namespace Tikklo.Game;

/// <summary>A graphic whose material's tint fades with a tip, and the alpha that it returns to.</summary>
public sealed class MaterialInfo
{
    public Graphic? material;
    public float targetValue;

    /// <summary>Fades the tint, if the material has one.</summary>
    public void FadeTo(float alpha, float seconds)
    {
        if (material?.Material is { } tinted && tinted.Has(Material.TintColor))
        {
            var tint = tinted.GetColor(Material.TintColor);
            Tween.Number(material, tint.A, alpha, seconds, shown => tinted.SetColor(Material.TintColor, tint.WithAlpha(shown)))
                .Ease(Ease.Linear);
        }
    }
}
