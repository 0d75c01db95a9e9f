/*
 * Fills the screen in place of an advert and tells its opener whether a reward was earned. Open
 * pauses the sound, creates the screen and has Build lay it out for the format. A rewarded advert
 * gets a countdown, which OnUpdate advances until it ends the screen with a reward, while an
 * interstitial waits for the player to dismiss it. Either way OnEnded lets the sound go on before
 * it passes the result to the caller.
 */
using System.Globalization;

namespace Tikklo.Game;

/// <summary>Stands where an advert would play. A rewarded one ends by itself, with the reward, after a countdown.</summary>
public sealed class AdPlaceholder : StandInScreen
{
    private const float RewardSeconds = 5;
    private const float EntranceSeconds = 0.45f;

    /// <summary>
    /// Set only for a rewarded advert. Null tells OnUpdate that there is nothing to count.
    /// </summary>
    private Meter? countdown;
    private float watchedSeconds;

    /// <summary>Shows the placeholder in silence; the callback learns whether a reward was earned.</summary>
    public static void Open(AdFormat format, Action<bool> closed)
    {
        SoundMgr.Instance.PauseAllAudio();
        Open<AdPlaceholder>(Palette.Night, OnEnded).Build(format);

        void OnEnded(bool earned)
        {
            SoundMgr.Instance.UnPauseAllAudio();
            closed(earned);
        }
    }

    protected override void OnUpdate()
    {
        // Time spent with the application paused does not count towards the reward.
        if (countdown is null || App.IsPaused)
        {
            return;
        }

        watchedSeconds += Clock.RealDeltaTime;
        // The bar takes the watched share: 2 of 5 seconds gives 0.4.
        countdown.Value = watchedSeconds / RewardSeconds;
        // The one place in this class that grants the reward. It returns at once, so the label is
        // not updated for a screen that has ended.
        if (watchedSeconds >= RewardSeconds)
        {
            End(true);
            return;
        }

        // Rounding up means that with 1.2 seconds watched the remaining 3.8 read as 4, and the
        // count goes from 5 down to 1 without showing 0.
        countdown.Label.Text = ToolMath.GetIntToCeiling(RewardSeconds - watchedSeconds).ToString(CultureInfo.InvariantCulture);
    }

    private void Build(AdFormat format)
    {
        this.Add(Kit.NightSky());
        this.Add(Kit.Halo(1100, Palette.Indigo.WithAlpha(0.75f)).At(0, 220));
        this.Add(Kit.Picture("object_tv", 240).At(0, 240).Scaled(0.6f)).ScaleTo(1, EntranceSeconds).Ease(Ease.OutBack);
        this.Add(Kit.Text("Ad_title", TextStyles.Amount).Sized(660, 80).At(0, 40));
        this.Add(Kit.Text("Ad_explanation", TextStyles.LightBody).Sized(660, 100).At(0, -60));
        this.Add(Kit.CloseButton().At(-64, -64)).Init(Dismiss);

        if (format == AdFormat.Rewarded)
        {
            // Assigning countdown inside this list is what starts the counting in OnUpdate. There
            // is no continue button here, so the close button above is the way to leave early.
            this.Add(Kit.Patch(Palette.Indigo.WithAlpha(0.4f), 600, 232, Kit.PanelRadius).At(0, -330)).Holding(
                Kit.Text("Ad_reward_soon", TextStyles.Caption).Sized(540, 48).At(0, 72),
                countdown = Kit.Meter(Slab.Gold, 440, 52).At(-32, 0),
                Kit.Picture("gift_box", 88).At(224, 0),
                Kit.Text("Ad_close_early", TextStyles.LightBody.OfSize(26).In(Palette.Sky)).Sized(540, 40).At(0, -68));
        }
        else
        {
            this.Add(Kit.MainButton("Ad_continue").At(0, -330)).Init(Dismiss);
        }
    }
}
