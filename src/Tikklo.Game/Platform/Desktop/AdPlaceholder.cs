namespace Tikklo.Game;

/// <summary>Stands where an advert would play. A rewarded one ends by itself, with the reward, after a countdown.</summary>
public sealed partial class AdPlaceholder : StandInScreen
{
    public const float RewardSeconds = 5;

    private bool isRewarded;
    private float watchedSeconds;

    /// <summary>Shows the placeholder in silence; the callback learns whether a reward was earned.</summary>
    public static void Open(AdFormat format, Action<bool> closed)
    {
        SoundMgr.Instance.PauseAllAudio();
        AdPlaceholder screen = Open<AdPlaceholder>(earned =>
        {
            SoundMgr.Instance.UnPauseAllAudio();
            closed(earned);
        });
        screen.isRewarded = format == AdFormat.Rewarded;
    }

    protected override void OnUpdate()
    {
        if (!isRewarded || App.IsPaused)
        {
            return;
        }

        watchedSeconds += Clock.RealDeltaTime;
        if (watchedSeconds >= RewardSeconds)
        {
            End(true);
        }
    }
}
