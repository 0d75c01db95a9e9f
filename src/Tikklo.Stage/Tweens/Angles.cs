namespace Tikklo.Stage;

/// <summary>Angles in degrees, taken the shorter way round.</summary>
public static class Angles
{
    /// <summary>The turn from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float Lerp(float from, float to, float t) => from + (Between(from, to) * t);
}
