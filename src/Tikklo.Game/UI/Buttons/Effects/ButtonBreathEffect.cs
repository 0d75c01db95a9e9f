/*
 * Pointer events drive two separate effects: the ring follows press, release, enter and exit,
 * while a click runs a sequence of two scale tweens. Both ask Answers first, so a lock or a
 * disabled Button silences them. Enabling the component resets the ring, the lock and the scale.
 */
namespace Tikklo.Game;

/// <summary>Shows a ring while a button is held, and swells the button once when it is clicked.</summary>
public sealed class ButtonBreathEffect
    : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public Node? Circle;
    public float baseScale = 1;
    public float smallSize = 1;
    public float animationSmallTime = 0.16f;
    public Curve animationSmallCurve = Curve.Linear;
    public float bigSize = 1.2f;
    public float animationBigTime = 0.1f;
    public Curve animationBigCurve = Curve.Linear;

    /// <summary>
    /// Set by an accepted press and cleared on release, but not on leaving, so the ring returns
    /// when a held pointer comes back.
    /// </summary>
    private bool isClick;
    private bool lockState;
    private Tween? swelling;

    /// <summary>
    /// A node without a Button counts as enabled.
    /// </summary>
    private bool Answers => !lockState && this.Get<Button>() is not { Enabled: false };

    public void SetLockState(bool lockState) => this.lockState = lockState;

    public void OnPointerDown(Pointer pointer)
    {
        isClick |= Answers;
        OnPointerEnter(pointer);
    }

    public void OnPointerUp(Pointer pointer)
    {
        isClick = false;
        OnPointerExit(pointer);
    }

    public void OnPointerEnter(Pointer pointer) => Circle?.SetActive(isClick && Answers);

    public void OnPointerExit(Pointer pointer) => Circle?.SetActive(false);

    public void OnPointerClick(Pointer pointer)
    {
        if (Answers)
        {
            swelling?.Kill();
            // Sizes are multiples of baseScale: with 0.5 and the defaults, the node grows to 0.6
            // and settles at 0.5.
            swelling = new Sequence(this)
                .Then(this.ScaleTo(baseScale * bigSize, animationBigTime).Ease(animationBigCurve))
                .Then(this.ScaleTo(baseScale * smallSize, animationSmallTime).Ease(animationSmallCurve));
        }
    }

    protected override void OnEnable()
    {
        swelling?.Kill();
        Circle?.SetActive(false);
        // A lock doesn't outlast a disable, and has to be set again afterwards.
        lockState = false;
        Node.SetScale(baseScale * smallSize);
    }
}
