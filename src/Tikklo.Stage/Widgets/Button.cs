namespace Tikklo.Stage;

/// <summary>Turns the pointer on its node's graphics into events. It has no look of its own.</summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public event Action? Clicked;

    /// <summary>Raised when the button is pushed in, or the pressed pointer comes back onto it.</summary>
    public event Action? Pressed;

    /// <summary>Raised when the button comes up again, with or without a click.</summary>
    public event Action? Released;

    private bool held;

    /// <summary>Off, it still stops the pointer but doesn't answer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool Answers => Interactable && Group.Allows(Node);

    public void RemoveClickListeners() => Clicked = null;

    public virtual void OnPointerDown(Pointer pointer) => SetPressed(held = Answers);

    public virtual void OnPointerUp(Pointer pointer) => SetPressed(held = false);

    public virtual void OnPointerEnter(Pointer pointer) => SetPressed(held);

    public virtual void OnPointerExit(Pointer pointer) => SetPressed(false);

    public virtual void OnPointerClick(Pointer pointer)
    {
        if (Answers)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnDisable() => SetPressed(held = false);

    private void SetPressed(bool pressed)
    {
        if (IsPressed != pressed)
        {
            IsPressed = pressed;
            (pressed ? Pressed : Released)?.Invoke();
        }
    }
}
