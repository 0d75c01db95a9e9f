namespace Tikklo.Stage;

/// <summary>A piece of behaviour or appearance on a node.</summary>
/// <remarks>
/// It hears, in this order: <see cref="OnCreate"/> (once, when its node is first active in the scene), <see cref="OnEnable"/>,
/// <see cref="OnStart"/> (once, before its first frame), then each frame <see cref="OnFixedStep"/>, <see cref="OnUpdate"/>,
/// <see cref="OnLateUpdate"/> and <see cref="OnEndOfFrame"/>, and at last <see cref="OnDisable"/> and <see cref="OnDestroy"/>.
/// An exception in any of them is logged, and the frame goes on.
/// </remarks>
public abstract class Component : IOnNode
{
    private bool created;
    private bool started;
    private List<Routine>? routines;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Off, it hears no frames and no pointer; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Starts a routine, whose first step runs inside this call. It stops when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!IsAlive || !Node.IsActiveInScene)
        {
            StageLog.Warning($"A routine ({steps.GetType().Name}) can't start on the inactive node {Node.Path}.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator? steps) => routines?.Find(routine => routine.Steps == steps)?.Stop();

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Lifecycle.Doom(this);

    public void RemoveNow()
    {
        Finish();
        Node.Detach(this);
    }

    /// <summary>Tells the component of any change to whether it runs.</summary>
    internal void Refresh()
    {
        if (Node is null)
        {
            return;
        }

        if (!created && IsAlive && Node.IsActiveInScene)
        {
            created = true;
            StageLog.Guard(this, static component => component.OnCreate());
        }

        bool runs = IsAlive && Enabled && Node.IsActiveInScene;
        if (runs == IsRunning)
        {
            return;
        }

        IsRunning = runs;
        if (runs)
        {
            Lifecycle.Enlist(this, needsStart: !started);
            StageLog.Guard(this, static component => component.OnEnable());
        }
        else
        {
            StageLog.Guard(this, static component => component.OnDisable());
        }
    }

    internal void EnsureStarted()
    {
        if (IsRunning && !started)
        {
            started = true;
            StageLog.Guard(this, static component => component.OnStart());
        }
    }

    internal void Finish()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        StopAllRoutines();
        Refresh();
        if (created)
        {
            StageLog.Guard(this, static component => component.OnDestroy());
        }
    }

    internal void Hear(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedStep:
                OnFixedStep();
                break;
            case Phase.Update:
                OnUpdate();
                break;
            case Phase.LateUpdate:
                OnLateUpdate();
                break;
            case Phase.Layout:
                ((ILayout)this).Arrange();
                break;
            case Phase.EndOfFrame:
                OnEndOfFrame();
                break;
        }
    }

    /// <summary>The phases, one bit each, in whose lists the component stands.</summary>
    internal int Enlisted { get; set; }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnEndOfFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    internal void HearPause(bool paused) => OnAppPause(paused);

    internal void HearFocus(bool focused) => OnAppFocus(focused);

    internal void HearQuit() => OnAppQuit();
}
