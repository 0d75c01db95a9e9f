/*
 * Passes the game's queries and scene changes to the scene module, and fills in the two steps that
 * StateComponent leaves open. The base class creates the states and hands them to Initialize on
 * start, then calls Enter at the end of that frame. Before Initialize, the queries and changes
 * throw.
 */
namespace Tikklo.Foundation;

/// <summary>The game's way to the scene states.</summary>
public sealed class SceneComponent() : StateComponent<SceneBase>("scene")
{
    private readonly ISceneManager m_SceneManager = VellixEntry.GetModule<ISceneManager>();

    public SceneBase? CurrentScene => m_SceneManager.CurrentScene;

    public float CurrentSceneTime => m_SceneManager.CurrentSceneTime;

    public bool HasScene<T>()
        where T : SceneBase => m_SceneManager.HasScene<T>();

    public bool HasScene(Type sceneType) => m_SceneManager.HasScene(sceneType);

    public T? GetScene<T>()
        where T : SceneBase => m_SceneManager.GetScene<T>();

    public SceneBase? GetScene(Type sceneType) => m_SceneManager.GetScene(sceneType);

    public void ChangeScene<T>()
        where T : SceneBase => m_SceneManager.ChangeScene<T>();

    public void ChangeScene(Type sceneType) => m_SceneManager.ChangeScene(sceneType);

    /// <summary>
    /// The states arrive in the order of AvailableTypeNames, one for each name.
    /// </summary>
    protected override void Initialize(IFsmManager fsmManager, SceneBase[] states) => m_SceneManager.Initialize(fsmManager, states);

    protected override void Enter(Type entrance) => m_SceneManager.StartScene(entrance);
}
