namespace Tikklo.Game;

/// <summary>Reads the tables that hold one number for each stage of a reward ladder.</summary>
internal static class StageLadder
{
    /// <summary>The last stage repeats for ever; a ladder without stages gives 0.</summary>
    public static int AtStage(this List<int> ladder, int stage) => ladder.Count == 0 ? 0 : ladder[Math.Clamp(stage, 0, ladder.Count - 1)];
}
