namespace Tikklo.Foundation;

/// <summary>One phase of the running game, such as the launch or the main screens.</summary>
public abstract class SceneBase : FsmState<ISceneManager>
{
    public abstract int SceneType { get; }
}
