/*
 * Builds a menu switch and shows the state that it is given. It decides nothing itself: a press
 * goes to the callback set through Init, and the look changes only when RefreshState is called.
 * Colour, mark and knob position all come from that one state, and the first state is shown
 * without movement.
 */
namespace Tikklo.Game;

/// <summary>A switch of the menu, with its icon above and its name below. The knob shows a tick, a cross or a dash.</summary>
public sealed class MainMenuToggleButtonController : BaseButtonColtroller
{
    /// <summary>
    /// The knob's distance from the middle of the track: +28 when open, and -28 in the other
    /// states.
    /// </summary>
    private const float iconDistanceH = 28;
    private const float iconDistancePosY = -1;
    private const float SlideSeconds = 0.2f;

    private Image bgImage = null!;
    private Image iconImage = null!;
    private Node knob = null!;
    private bool isFirst = true;
    private Tween? slide;

    public static MainMenuToggleButtonController Build(string icon, string nameKey)
    {
        var mark = Kit.Icon("check", 24).At(0, 2);
        var knob = Kit.Pill(Slab.Cream, 40, 42).Named("Knob").Holding(mark);
        var track = Kit.Patch(Palette.Green, 102, 48).At(0, -2).Holding(knob);
        var face = new Node("Switch").Sized(116, 172).Holding(
            Kit.Icon(icon, 44, Palette.Ink).At(0, 58),
            track,
            Kit.Text(nameKey, TextStyles.Row.OfSize(24)).Sized(116, 36).At(0, -56));
        return Kit.Button<MainMenuToggleButtonController>(face, UIAnimConfigEnum.Size_Down)
            .With(toggle => (toggle.bgImage, toggle.iconImage, toggle.knob) = (track, mark, knob.Node));
    }

    public void RefreshState(MenuButtonState state)
    {
        // A state that is neither open nor closed gets the dash, and its knob rests on the closed
        // side.
        var (color, mark) = state switch
        {
            MenuButtonState.Open => (Palette.Green, "check"),
            MenuButtonState.Close => (Palette.SoftInk, "close"),
            _ => (Palette.DarkSand, "minus"),
        };
        bgImage.Sprite = Shapes.Rounded(Slab.Round, color);
        iconImage.Tinted(color).Sprite = Kit.Sprite("icon_" + mark);
        // While the state is undecided, the press animation is off; a button without an animation
        // player is left alone.
        this.Get<BaseButtonAnimPlayer>()?.Enabled = state != MenuButtonState.DoNothing;

        var place = new Vector2(state == MenuButtonState.Open ? iconDistanceH : -iconDistanceH, iconDistancePosY);
        // Stops a slide that is still running, so that two of them do not pull the knob to
        // different places.
        slide?.Kill();
        // The first state is put in place at once, as a slide would look like a change that the
        // player had made.
        if (isFirst)
        {
            isFirst = false;
            knob.Position = place;
        }
        else
        {
            slide = knob.MoveTo(place, SlideSeconds);
        }
    }
}
