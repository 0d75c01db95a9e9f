namespace Tikklo.Foundation;

/// <summary>Creates a machine's states from their class names, and enters the first at the end of its first frame.</summary>
/// <param name="kind">What the states are called in messages.</param>
public abstract class StateComponent<TState>(string kind) : VellixComponent
    where TState : class
{
    /// <summary>The qualified class names of the states.</summary>
    public IReadOnlyList<string> AvailableTypeNames { get; init; } = [];

    public string EntranceTypeName { get; init; } = "";

    protected abstract void Initialize(IFsmManager fsmManager, TState[] states);

    protected abstract void Enter(Type entrance);

    protected override void OnStart()
    {
        if (CreateStates() is not { } states)
        {
            return;
        }

        if (!AvailableTypeNames.Contains(EntranceTypeName))
        {
            Log.Error("Entrance {0} is invalid.", kind);
            return;
        }

        Initialize(VellixEntry.GetModule<IFsmManager>(), states);
        StartRoutine(TimeUtil.WaitForEndOfFrameEnumerator(() => Enter(Utility.Assembly.GetType(EntranceTypeName)!)));
    }

    private TState[]? CreateStates()
    {
        List<TState> states = [];
        foreach (string name in AvailableTypeNames)
        {
            if (Utility.Assembly.GetType(name) is not { } type)
            {
                Log.Error("Can not find {0} type '{1}'.", kind, name);
                return null;
            }

            if (Activator.CreateInstance(type) is not TState state)
            {
                Log.Error("Can not create {0} instance '{1}'.", kind, name);
                return null;
            }

            states.Add(state);
        }

        return [.. states];
    }
}
