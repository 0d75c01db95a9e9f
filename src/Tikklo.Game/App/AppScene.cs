namespace Tikklo.Game;

/// <summary>A scene state that needs a scene of the stage to be active before it goes on.</summary>
public abstract class AppScene(AppSceneType type, string sceneName) : SceneBase
{
    public override int SceneType => (int)type;

    protected static GameViewController Hub => GameViewController.Instance;

    public override void OnEnter(IFsm<ISceneManager> fsm)
    {
        Hub.CleanLevelCompleteRandomAdsIds();
        if (Scenes.ActiveName == sceneName)
        {
            OnSceneActive(justLoaded: false);
            return;
        }

        Scenes.Load(sceneName);
        TimeUpdateMgr.Instance.AddWaitFrameToPlay(1, () =>
        {
            // Another state may have been entered in the meantime, and its scene is the one that was loaded.
            if (fsm.CurrentState == this)
            {
                OnSceneActive(justLoaded: true);
            }
        });
    }

    protected abstract void OnSceneActive(bool justLoaded);
}
