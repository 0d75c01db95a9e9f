namespace Tikklo.Game;

/// <summary>The persistent node with the framework's components, and the game's static way to each of them.</summary>
public sealed class GameMain : Component
{
    static GameMain() => StaticState.OnReset(() => (Base, Event, Fsm, Procedure, Scene) = (null!, null!, null!, null!, null!));

    public static BaseComponent Base { get; private set; } = null!;

    public static EventComponent Event { get; private set; } = null!;

    public static FsmComponent Fsm { get; private set; } = null!;

    public static ProcedureComponent Procedure { get; private set; } = null!;

    public static SceneComponent Scene { get; private set; } = null!;

    /// <summary>Brings the framework up, unless it is up; it enters the given scene state at the end of its first frame.</summary>
    public static void CreateOnce<TEntrance>()
        where TEntrance : SceneBase
    {
        if (Base.Exists())
        {
            return;
        }

        new Node(nameof(GameMain))
            .Carrying(new BaseComponent())
            .Carrying(new EventComponent())
            .Carrying(new FsmComponent())
            .Carrying(new ProcedureComponent
            {
                AvailableTypeNames = [NameOf<ProcedureLaunch>(), NameOf<ProcedureLoading>(), NameOf<ProcedureMain>()],
                EntranceTypeName = NameOf<ProcedureLaunch>(),
            })
            .Carrying(new SceneComponent
            {
                AvailableTypeNames = [NameOf<LaunchScene>(), NameOf<LoadingScene>(), NameOf<MainScene>()],
                EntranceTypeName = NameOf<TEntrance>(),
            })
            .Carrying(new GameMain())
            .Persist();
    }

    public static void InitBuildinComponents()
    {
        Base = GameEntry.GetComponent<BaseComponent>()!;
        Event = GameEntry.GetComponent<EventComponent>()!;
        Fsm = GameEntry.GetComponent<FsmComponent>()!;
        Procedure = GameEntry.GetComponent<ProcedureComponent>()!;
        Scene = GameEntry.GetComponent<SceneComponent>()!;
    }

    // It is the last on its node, so the others have registered by now.
    protected override void OnCreate() => InitBuildinComponents();

    private static string NameOf<T>() => typeof(T).FullName!;
}
