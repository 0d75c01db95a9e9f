/*
 * Corrects the rotation that the letters and the light take on from the rolling ball, in each late
 * update. The light is set outright, while the letters are eased back, and only from
 * tumblerSafeAngle upwards.
 */
using System.Globalization;

namespace Tikklo.Game;

/// <summary>Turns a rolling ball's letters back upright, and keeps its light on top.</summary>
public sealed class SubWordBallTumbler : Component
{
    private const float Upright = 1;

    public Node tumblerLayer = null!;
    public Node lightLayer = null!;
    public GameCardPhysics physicsCard = null!;
    public Label? degreeText;

    protected override void OnLateUpdate()
    {
        var config = PhysicsConfigMgr.Config;
        float angle = tumblerLayer.WorldRotation;
        if (BuildSettings.IsDebug && physicsCard.CheckLinearMotion())
        {
            // Brings the angle into 0 to 360: -30 becomes 330, and 390 becomes 30.
            degreeText?.Text = (((angle % 360) + 360) % 360).ToString("0°", CultureInfo.InvariantCulture);
        }

        if (physicsCard.CheckAngularMotion() && physicsCard.IsSimulate() && Math.Abs(Angles.Between(0, angle)) >= config.tumblerSafeAngle)
        {
            // The cap at 1 keeps a long frame from turning the letters past the target.
            tumblerLayer.WorldRotation = Angles.Lerp(angle, Upright, Math.Min(1, Clock.DeltaTime * config.tumblerAdjustSpeed));
        }

        lightLayer.WorldRotation = Upright;
    }
}
