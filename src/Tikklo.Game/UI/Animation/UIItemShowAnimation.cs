namespace Tikklo.Game;

/// <summary>An item animation that a window plays when it opens.</summary>
public sealed class UIItemShowAnimation : UIItemBaseAnimation
{
    public override void PlayAnimation(Action? finishAction)
    {
        base.PlayAnimation(finishAction);
        if (WithSound)
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_ui_pop_open);
        }
    }
}
