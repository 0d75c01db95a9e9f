/*
 * Runs the scenes as states of one machine, which StateModule holds and this module owns. Queries,
 * start and changes go through Fsm, which throws until Initialize has run.
 */
namespace Tikklo.Foundation;

/// <summary>The module behind <see cref="ISceneManager"/>.</summary>
internal sealed class SceneManager() : StateModule<ISceneManager>("scene"), ISceneManager
{
    /// <summary>
    /// Above the procedure manager's -10, so this module is shut down later.
    /// </summary>
    public override int Priority => 10;

    public SceneBase? CurrentScene => (SceneBase?)Fsm.CurrentState;

    public float CurrentSceneTime => Fsm.CurrentStateTime;

    public void Initialize(IFsmManager fsmManager, params SceneBase[] scenes) => CreateFsm(fsmManager, this, scenes);

    public void StartScene(Type sceneType) => Fsm.Start(sceneType);

    public SceneBase? GetScene(Type sceneType) => (SceneBase?)Fsm.GetState(sceneType);

    public void ChangeScene(Type sceneType) => Fsm.ChangeState(sceneType);
}
