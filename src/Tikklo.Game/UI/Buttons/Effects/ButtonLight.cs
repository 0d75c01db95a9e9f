/*
 * Provides a material that draws a graphic and then a soft glow moving across it. CreateMaterial
 * fetches the shader and the sprite from AssetsPool under the names that the two Resource methods
 * below carry, and returns null if there is no shader. The glow's place comes from Clock.Time at
 * each draw, so nobody has to advance it.
 */
using SkiaSharp;

namespace Tikklo.Game;

/// <summary>The light that sweeps over a button while it is held down.</summary>
public static class ButtonLight
{
    private const string ShaderPath = "Shader/AlphaBlendNew";
    private const string LightSprite = "effect_btn_light";
    private const string LightTex = "_LightTex";
    private const string Gloss = "_Gloss";
    private const string Animation = "_Animation";
    /// <summary>
    /// One sweep to and fro takes 1.25 seconds.
    /// </summary>
    private const float SweepsPerSecond = 0.8f;

    public static Material? CreateMaterial(float gloss)
    {
        if (AssetsPool.Instance.GetShaderFromFile(ShaderPath, true) is not { } shader)
        {
            return null;
        }

        var material = new Material("ButtonLight", shader);
        material.SetSprite(LightTex, AssetsPool.Instance.GetSpriteFromImageTemplate(LightSprite, true));
        material.SetFloat(Gloss, gloss);
        // Scales the travel: 1 uses the full way, and 0 would hold the light in the middle.
        material.SetFloat(Animation, 1);
        return material;
    }

    [Resource(ShaderPath)]
    private static Shader CreateShader() => (painter, graphic, material) =>
    {
        graphic.Draw(painter);
        if (material.GetSprite(LightTex) is { } light)
        {
            // The light rides to and fro between the round ends, so it never leaves the face and needs no mask.
            float along = 0.5f + (0.5f * material.GetFloat(Animation) * (float)Math.Sin(Clock.Time * SweepsPerSecond * Math.Tau));
            // At least 0.7 of the face's width and at least its height, but no wider than the
            // face: 200 by 60 gives 140 and leaves 60 to travel, while a face taller than wide
            // leaves none.
            float width = Math.Min(painter.Size.X, Math.Max(painter.Size.Y, painter.Size.X * 0.7f));
            var area = SKRect.Create((painter.Size.X - width) * along, 0, width, painter.Size.Y - Slab.EdgeThickness);
            painter.DrawSprite(light, area, Palette.White.WithAlpha(material.GetFloat(Gloss)));
        }
    };

    [Resource("DynamicImages/" + LightSprite)]
    private static Sprite CreateLight() => Sprite.Painted(LightSprite, new Vector2(96), (canvas, size) =>
    {
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(0.5f, 0.5f), 0.5f, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        // The glow is drawn in a unit square and scaled up, so its centre and radius of 0.5 fit
        // any size.
        canvas.Scale(size.Width, size.Height);
        canvas.DrawRect(0, 0, 1, 1, paint);
    });
}
