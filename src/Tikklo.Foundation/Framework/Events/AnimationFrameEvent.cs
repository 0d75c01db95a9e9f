namespace Tikklo.Foundation;

/// <summary>Broadcasts the frame events of the clip player on its node, with itself as the body.</summary>
public sealed class AnimationFrameEvent : Component
{
    public void SendFrameMessage(string strMessage) => GameEntry.GetComponent<EventComponent>()?.Broadcast(strMessage, this);

    protected override void OnCreate() => this.Get<ClipPlayer>()?.EventRaised += SendFrameMessage;

    protected override void OnDestroy() => this.Get<ClipPlayer>()?.EventRaised -= SendFrameMessage;
}
