namespace Tikklo.Stage;

/// <summary>How a body's surface grips and rebounds, each from 0 to 1.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounciness);
