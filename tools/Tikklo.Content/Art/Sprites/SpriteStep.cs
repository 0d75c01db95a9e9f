/*
 * Gathers the designs of the art classes into one sequence, which Run writes from one shared
 * Supplies before it writes the window icon by itself.
 */
namespace Tikklo.Content;

/// <summary>Paints every sprite that is drawn in code, and the window's icon.</summary>
internal sealed class SpriteStep : IPackStep
{
    public IEnumerable<string> Inputs => ["tools/Tikklo.Content/Art/Sprites", "tools/Tikklo.Content/Art/Painting"];

    public static IEnumerable<SpriteDesign> Designs =>
    [
        .. TrophyArt.Designs, .. ThemeSkin.All.SelectMany(skin => skin.Designs), .. LogoArt.Designs, .. ItemArt.Designs,
        .. CoinArt.Designs, .. RewardArt.Designs, .. GuideArt.Designs, .. IceArt.Designs, .. ParticleArt.Designs, .. DictionaryArt.Designs,
    ];

    public void Run(Workspace workspace, PackOutput output)
    {
        var supplies = new Supplies(workspace);
        // Designs are written on several threads at once, so none may rely on another being
        // finished or change shared state.
        Parallel.ForEach(Designs, design => design.Write(supplies, output));
        output.WriteFile("Icon.png", LogoArt.WindowIcon.ToPng(supplies));
    }
}
