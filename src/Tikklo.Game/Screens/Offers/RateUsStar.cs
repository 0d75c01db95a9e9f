/*
 * Draws an empty star as a button and lays a gold star over it, inactive at first. Build puts the
 * parts together, and SetFilled plays the gold star's show or hide animation.
 */
namespace Tikklo.Game;

/// <summary>One star of a rating, whose gold pops in and shrinks away.</summary>
public sealed class RateUsStar : Component
{
    private const float Side = 96;

    public EventButtonController button = null!;

    /// <summary>The rating that this star stands for.</summary>
    public int number;

    private Node star = null!;
    private ItemShowAnimation showAnim = null!;
    private ItemHideAnimation hideAnim = null!;
    private bool isFilled;

    public static RateUsStar Build(int number)
    {
        var button = Kit.Button<EventButtonController>(Kit.Picture("star_empty", Side), UIAnimConfigEnum.Size_Down).Named($"Star{number}");
        var gold = button.animTarget.Add(Kit.Picture("star_gold", Side).Inactive()).Node;
        return button.Node.Attach(new RateUsStar
        {
            button = button,
            number = number,
            star = gold,
            showAnim = gold.Attach(new ItemShowAnimation { ScaleFrom = Vector2.Zero }),
            hideAnim = gold.Attach(new ItemHideAnimation { ScaleTo = Vector2.Zero }),
        });
    }

    public void SetFilled(bool filled)
    {
        // Stars that are already in the wanted state don't animate again when another one is
        // tapped.
        if (filled != isFilled)
        {
            isFilled = filled;
            // Without this, a hide that is still running could finish later and switch off a star
            // that has just been filled.
            StopAllRoutines();
            star.SetActive(true);
            StartRoutine(filled ? showAnim.StartAnimation() : hideAnim.StartAnimation(() => star.SetActive(false)));
        }
    }
}
