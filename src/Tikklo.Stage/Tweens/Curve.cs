namespace Tikklo.Stage;

/// <summary>A value at a time. It is reached from the key before by its ease or, without one, on a smooth line through the keys.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Unset)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, such as <c>new Curve((0, 0), (0.3f, 1.2f), (1, 0))</c>. It is flat before its first key and after its last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public static Curve Linear { get; } = Of(Ease.Linear);

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    /// <summary>An ease from (0, 0) to (1, 1).</summary>
    public static Curve Of(Ease ease) => new((0, 0), (1, 1, ease));

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    public float Evaluate(float time)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                return i == 0 ? keys[0].Value : Between(i - 1, i, time);
            }
        }

        return keys.Length == 0 ? 0 : keys[^1].Value;
    }

    private float Between(int before, int after, float time)
    {
        var (from, to) = (keys[before], keys[after]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (to.Ease != Ease.Unset)
        {
            return float.Lerp(from.Value, to.Value, to.Ease.Evaluate(t));
        }

        float rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (span * t * rest * ((rest * Slope(before)) - (t * Slope(after))));
    }

    /// <summary>Level at the ends and at every turn, so that the line never overshoots a key.</summary>
    private float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
        {
            return 0;
        }

        float coming = (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);
        float going = (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
        return coming * going > 0 && float.IsFinite(coming * going) ? 2 * coming * going / (coming + going) : 0;
    }
}
