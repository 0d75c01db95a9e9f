namespace Tikklo.Game;

/// <summary>Opens the links of a label when they are tapped. <see cref="Kit.LinkedText"/> builds one.</summary>
public sealed class PrivateClick : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public const string PRESS_COLOR = "#FF7500";

    public Label allWordInfo = null!;

    /// <summary>Told the id of a link that is pressed.</summary>
    public Action<string>? PressAction;

    public Action? UpAction;

    public void OnPointerClick(Pointer pointer)
    {
        if (allWordInfo.LinkAt(pointer.Position) is { Length: > 0 } id)
        {
            // An id that names a scheme of its own is passed on as it is, and refused there unless it is a safe one.
            bool hasScheme = id.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)
                || (id.Split("://") is [var scheme, _, ..] && Uri.CheckSchemeName(scheme));
            ExternalLinks.Open(hasScheme ? id : "http://" + id);
        }
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (allWordInfo.LinkAt(pointer.Position) is { } id)
        {
            PressAction?.Invoke(id);
        }
    }

    public void OnPointerUp(Pointer pointer) => UpAction?.Invoke();
}
