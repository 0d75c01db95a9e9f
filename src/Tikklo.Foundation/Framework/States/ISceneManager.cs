/*
 * Sets up, starts, looks up and switches scene states by class, with Initialize before the other
 * calls.
 */
namespace Tikklo.Foundation;

/// <summary>Keeps the machine of scene states.</summary>
public interface ISceneManager
{
    SceneBase? CurrentScene { get; }

    float CurrentSceneTime { get; }

    void Initialize(IFsmManager fsmManager, params SceneBase[] scenes);

    void StartScene<T>()
        where T : SceneBase => StartScene(typeof(T));

    void StartScene(Type sceneType);

    bool HasScene<T>()
        where T : SceneBase => HasScene(typeof(T));

    bool HasScene(Type sceneType) => GetScene(sceneType) is not null;

    T? GetScene<T>()
        where T : SceneBase => (T?)GetScene(typeof(T));

    SceneBase? GetScene(Type sceneType);

    void ChangeScene<T>()
        where T : SceneBase => ChangeScene(typeof(T));

    /// <summary>
    /// Scenes can be switched from outside the machine. Naming the current scene leaves it and
    /// enters it again.
    /// </summary>
    void ChangeScene(Type sceneType);
}
