namespace Tikklo.Game;

/// <summary>The base of every window.</summary>
public abstract partial class UIWindowBase : Component
{
    public GameViewConfigEnum GetViewId() => default;
}
