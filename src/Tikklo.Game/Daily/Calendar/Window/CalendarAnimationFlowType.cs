namespace Tikklo.Game;

/// <summary>What the calendar is busy with; from <see cref="MakeProgress"/> on, its controls rest.</summary>
public enum CalendarAnimationFlowType
{
    None = 0,
    Normal = 1,
    MakeProgress = 2,
    JustPassLevel = 3,
}
