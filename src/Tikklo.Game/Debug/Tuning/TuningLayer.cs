/*
 * Builds the rows of a tuning panel and carries values between its sliders and the settings that a
 * subclass knows. Build makes the controls and files them by type; OnStart then connects them and
 * loads the current values. From there a moved slider has its value rounded, shown in its label
 * and passed to the subclass's Write, while Refresh goes the other way through GetValueByType.
 */
using System.Globalization;

namespace Tikklo.Game;

/// <summary>A slider and the label that shows its value.</summary>
public sealed record PhysicsConfigItem(Slider slide, Label valueText);

/// <summary>A column of sliders, each of which edits one <see cref="PhysicsConfigType"/>.</summary>
public abstract class TuningLayer : Component
{
    private const float RowHeight = Kit.SmallestTarget;
    private const int Decimals = 2;

    public Dictionary<PhysicsConfigType, PhysicsConfigItem> configItemList { get; } = [];

    public abstract float GetValueByType(PhysicsConfigType type);

    public void OnSlideValueChanged(PhysicsConfigType type, float newValue, Label valueText)
    {
        // The invariant culture keeps the decimal sign a point on every device.
        valueText.Text = newValue.ToString(CultureInfo.InvariantCulture);
        Write(type, newValue);
    }

    /// <summary>Puts every slider where its value is.</summary>
    public void Refresh()
    {
        foreach (var (type, item) in configItemList)
        {
            item.slide.Value = GetValueByType(type);
        }
    }

    protected static T Build<T>(float width, params (PhysicsConfigType Type, string Caption, float Max)[] rows)
        where T : TuningLayer, new()
    {
        // The column is exactly as tall as its rows, so 14 rows take 14 times RowHeight.
        var column = LineLayout.Column().Named(typeof(T).Name).Sized(width, rows.Length * RowHeight);
        var layer = column.Node.Attach<T>();
        foreach (var (type, caption, max) in rows)
        {
            var row = column.Add(new Node(type.ToString()).Sized(width, RowHeight));
            row.Add(Kit.Label(TextStyles.Row.OfSize(26).Aligned(Anchor.Left), caption).Docked(Anchor.Left).Sized(260, RowHeight));
            // The type is the key, so each may have only one row: a second would take over the
            // entry and leave the first slider unconnected.
            layer.configItemList[type] = new PhysicsConfigItem(
                row.Add(Kit.Slider(260, max).Docked(Anchor.Right).At(-108, 0)),
                row.Add(Kit.Label(TextStyles.Row.OfSize(26).Aligned(Anchor.Right), "0").Docked(Anchor.Right).Sized(84, RowHeight)));
        }

        return layer;
    }

    protected abstract void Write(PhysicsConfigType type, float value);

    protected override void OnStart()
    {
        foreach (var (type, item) in configItemList)
        {
            // Label and setting get the same rounded value: 0.4567 is shown and written as 0.46.
            item.slide.Changed += value => OnSlideValueChanged(type, MathF.Round(value, Decimals), item.valueText);
        }

        // Comes after the handlers are attached, so that any change it raises reaches the labels
        // too.
        Refresh();
    }
}
