namespace Tikklo.Game;

/// <summary>Creates effects from their templates.</summary>
public sealed class GameEffectMgr : Singleton<GameEffectMgr>
{
    public void SetDefaultEffectLayer(Node defaultLayer) { }
}
