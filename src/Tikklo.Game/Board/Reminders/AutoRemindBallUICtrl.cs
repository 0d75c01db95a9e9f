namespace Tikklo.Game;

/// <summary>Points out the cards of an answer to a player who has been idle.</summary>
public sealed class AutoRemindBallUICtrl : Component
{
    public void Init(BasePlayCtrl basePlayCtrl, PlaygroundLayer playgroundLayer) { }

    public void SetIntervalTriggerEnable(bool isEnable) { }

    public void ResetAutoTipCD() => SetIntervalTriggerEnable(true);

    public void StopAutoTip() => StopAllRoutines();
}
