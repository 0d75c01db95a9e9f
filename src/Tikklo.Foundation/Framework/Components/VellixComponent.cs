namespace Tikklo.Foundation;

/// <summary>A component of the framework, which registers itself with <see cref="GameEntry"/>.</summary>
public abstract class VellixComponent : Component
{
    protected override void OnCreate() => GameEntry.RegisterComponent(this);
}
