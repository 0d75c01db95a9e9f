using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tikklo.Stage;

/// <summary>The solver has a vector type of its own; its metre is our world unit.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToStage(this SolverVector vector) => new(vector.X, vector.Y);
}
