namespace Tikklo.Stage;

/// <summary>A value between two bounds, shown by a fill and a handle along the node's width, and set by the pointer.</summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>A stretched node, whose right anchor follows the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>A node whose anchors follow the value.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            Show();
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public float Progress => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public void OnBeginDrag(Pointer pointer) => OnDrag(pointer);

    public void OnEndDrag(Pointer pointer) => Show();

    public void OnDrag(Pointer pointer)
    {
        if (Interactable && Group.Allows(Node) && Node.Width > 0)
        {
            Value = float.Lerp(Min, Max, (Node.FromScreen(pointer.Position).X - Node.Rect.Left) / Node.Width);
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Progress };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Progress };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Progress };
    }
}
