/*
 * Holds one line of typed text and draws it through a label, with a blinking caret while it has
 * the keyboard. A static field names the input in focus, so giving focus to one takes it from
 * another. An update first drops focus on a press outside the node, then takes the frame's keys,
 * then flips the caret; a changed Text redraws and raises Changed.
 */
namespace Tikklo.Stage;

/// <summary>One line of typed text. A click gives it the keyboard, and a press anywhere else takes that away.</summary>
public sealed class TextInput : Component, IPointerClickHandler
{
    private const float BlinkSeconds = 0.5f;

    private static TextInput? focused;
    private bool caretShown;

    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Where the text is shown.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;

    /// <summary>Whether the text is shown as asterisks.</summary>
    public bool IsSecret { get; set; }

    public bool HasFocus => focused == this;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                Changed?.Invoke(value);
            }
        }
    } = "";

    public void Focus() => SetFocused(this);

    public void OnPointerClick(Pointer pointer) => Focus();

    protected override void OnEnable() => Show();

    /// <summary>
    /// An input without focus passes the current holder back, so disabling it doesn't take the
    /// keyboard from another.
    /// </summary>
    protected override void OnDisable() => SetFocused(HasFocus ? null : focused);

    protected override void OnUpdate()
    {
        if (HasFocus && Input.PressedThisFrame && Input.Pointer.Over?.IsWithin(Node) != true)
        {
            SetFocused(null);
        }

        if (HasFocus)
        {
            TakeKeys();
        }

        // The caret shows in the first half of each second of real time: 3.2 shows it and 3.7
        // hides it.
        if (caretShown != (HasFocus && Clock.RealTime % (2 * BlinkSeconds) < BlinkSeconds))
        {
            caretShown = !caretShown;
            Show();
        }
    }

    private static void SetFocused(TextInput? input)
    {
        focused = input;
        World.Host.SetTextInput(input is not null);
    }

    /// <summary>
    /// Backspace comes after the frame's letters and Enter after both, so Submitted carries the
    /// text with that frame's typing in it.
    /// </summary>
    private void TakeKeys()
    {
        if (Input.TypedText.Length > 0)
        {
            Text = string.Concat((Text + Input.TypedText).Where(letter => !char.IsControl(letter)).Take(MaxLength));
        }

        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..^1];
        }

        if (Input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(Text);
        }
    }

    private void Show()
    {
        Label.RichText = false;
        Label.Text = (IsSecret ? new string('*', Text.Length) : Text) + (caretShown ? "|" : "");
        Placeholder?.SetActive(Text.Length == 0);
    }
}
