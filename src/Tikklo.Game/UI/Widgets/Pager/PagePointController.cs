/*
 * Draws one page's point, which the pager takes from the pool by TemplatePath and recolours
 * through SetChooseState at each redraw.
 */
namespace Tikklo.Game;

/// <summary>The point of one page in a <see cref="PageButtonController"/>.</summary>
public sealed class PagePointController : Component
{
    public const string TemplatePath = "UIPrefabs/BasePrefab/PagePoint";

    private static readonly Color showColor = Palette.White;
    private static readonly Color waitColor = Palette.White.WithAlpha(0.2f);

    private Image point = null!;

    public void SetChooseState(bool show) => point.Color = show ? showColor : waitColor;

    [Template(TemplatePath)]
    private static PagePointController Build()
    {
        // The indigo is only a starting colour, as the pager calls SetChooseState on its points
        // before Init returns.
        var point = Kit.Patch(Palette.Indigo, 20, 20);
        return point.Node.Attach(new PagePointController { point = point });
    }
}
