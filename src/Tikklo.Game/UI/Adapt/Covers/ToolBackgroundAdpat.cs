namespace Tikklo.Game;

/// <summary>Keeps a background a little taller than the screen, and logs the reference that it goes by.</summary>
public sealed class ToolBackgroundAdpat : ToolBackgroundAdpatForEffect
{
    protected override void OnStart()
    {
        Debugger.LogD(Reference);
        base.OnStart();
    }
}
