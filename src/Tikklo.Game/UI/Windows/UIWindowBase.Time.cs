namespace Tikklo.Game;

// Window time stands still while another window covers this one, so that the player misses nothing of a sequence.
public abstract partial class UIWindowBase
{
    public float DeltaTime() => IsTop ? Clock.DeltaTime : 0;

    /// <summary>Shows the share of some seconds of window time that has passed, each frame, and at last exactly 1.</summary>
    public IEnumerator Over(float seconds, Action<float> show)
    {
        for (float timer = 0; timer < seconds; timer += DeltaTime())
        {
            show(timer / seconds);
            yield return null;
        }

        show(1);
    }

    public IEnumerator WaitWhileOnTop(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += DeltaTime())
        {
            yield return null;
        }
    }

    public IEnumerator WaitFramesOnTop(int frames) => WaitWhileOnTop(SkeletonAnimHelper.Frame2Time(frames));

    public IEnumerator WaitTime(float waitTime, Action? finish)
    {
        yield return WaitWhileOnTop(waitTime);
        finish?.Invoke();
    }
}
