namespace Tikklo.Game;

/// <summary>A rounded bar that fills its track from the left.</summary>
public sealed class Meter : Component
{
    private const float Inset = 5;

    public Image Bar { get; set; } = null!;

    public Label Label { get; set; } = null!;

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            var room = Node.SizeDelta - new Vector2(2 * Inset);

            // The bar is never narrower than it is tall, or its round ends would be squashed.
            Bar.Node.SizeDelta = room with { X = float.Lerp(room.Y, room.X, field) };
            Bar.Node.AnchoredPosition = new Vector2(Inset, 0);
            Bar.Node.SetActive(field > 0);
        }
    }

    public Tween FillTo(float value, float seconds) => Tween.Number(this, Value, value, seconds, shown => Value = shown);
}
