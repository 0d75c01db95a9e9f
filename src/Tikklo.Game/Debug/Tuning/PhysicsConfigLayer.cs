/*
 * Ties each slider to one field of the physics settings through a single table. Build turns the
 * table's captions and limits into rows, and the base class then calls GetValueByType to place a
 * slider and Write when it moves. Both find their field through FieldOf, which is also where the
 * debug check sits.
 */
using static Tikklo.Game.PhysicsConfigType;

namespace Tikklo.Game;

/// <summary>The sliders for the balls' physics. Outside a debug build they move, but read and write nothing.</summary>
public sealed class PhysicsConfigLayer : TuningLayer
{
    /// <summary>
    /// A new slider needs an enum value and a row here; reading and writing then follow from the
    /// same accessor.
    /// </summary>
    private static readonly Dictionary<PhysicsConfigType, (string Caption, float Max, Field Of)> Fields = new()
    {
        [GravityScale] = ("Gravity scale", 5, config => ref config.gravityScale),
        [Bounciness] = ("Bounciness", 1, config => ref config.bounciness),
        [Friction] = ("Friction", 1, config => ref config.friction),
        [ForceWhenShuffle] = ("Shuffle force", 10, config => ref config.forceWhenShuffle),
        [LinearDrag] = ("Linear drag", 10, config => ref config.linearDrag),
        [AngularDrag] = ("Angular drag", 10, config => ref config.angularDrag),
        [TumblerSafeAngle] = ("Tumbler safe angle", 180, config => ref config.tumblerSafeAngle),
        [TumblerAdjustSpeed] = ("Tumbler speed", 20, config => ref config.tumblerAdjustSpeed),
        [MaxMotionLess] = ("Spring hardness", 20, config => ref config.hardValue),
        [MaxAngularLess] = ("Still below spin", 90, config => ref config.maxAngularLess),
        [AcceleationXOffset] = ("Tilt x offset", 1, config => ref config.acceleX),
        [LinerDragWithBottom] = ("Drag on the floor", 20, config => ref config.linerDragWithBottom),
        [AcceleationYOffset] = ("Tilt y offset", 1, config => ref config.acceleY),
        [AcceleationYMax] = ("Tilt y limit", 90, config => ref config.acceleYAngular),
    };

    /// <summary>
    /// Returns a reference to the field and not its value, so that one lambda serves for both
    /// reading and assigning.
    /// </summary>
    private delegate ref float Field(PhysicsConfig config);

    public static PhysicsConfigLayer Build(float width) =>
        Build<PhysicsConfigLayer>(width, [.. Fields.Select(row => (row.Key, row.Value.Caption, row.Value.Max))]);

    /// <summary>
    /// Reads go through Config, whereas Write goes through ShowConfig.
    /// </summary>
    public override float GetValueByType(PhysicsConfigType type) => FieldOf(type)?.Invoke(PhysicsConfigMgr.Config) ?? 0;

    protected override void Write(PhysicsConfigType type, float value)
    {
        if (FieldOf(type) is { } field)
        {
            // Assigning to the call's result stores the value in the field itself.
            field(PhysicsConfigMgr.ShowConfig) = value;
        }
    }

    /// <summary>
    /// A type without a row, such as BallShockTime, yields a default tuple whose accessor is null,
    /// so it reads as 0 and writes nothing, just as outside a debug build.
    /// </summary>
    private static Field? FieldOf(PhysicsConfigType type) => BuildSettings.IsDebug ? Fields.GetValueOrDefault(type).Of : null;
}
