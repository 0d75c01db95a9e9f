/*
 * Decides whether a window stands at the origin or at the off-screen parking position. It belongs
 * on screen only when it has been set active and no clean theme is asked for; SetObjectActive and
 * CleanThemeBg each change one of these conditions and then refresh. The refresh also pauses or
 * resumes particles, and fades the window in when it returns from a clean theme.
 */
namespace Tikklo.Game;

// A window that must not be seen yet, or for now, is parked off screen rather than deactivated, so that its routines go on.
public abstract partial class UIWindowBase
{
    private const float FadeInSeconds = 0.26f;

    private CleanThemeState cleanThemeState;
    private bool finishIsInit;
    private bool isCleanThemeAfterInit;

    private bool CleanTheme => cleanThemeState == CleanThemeState.CleanTheme;

    private bool BelongsOnScreen => finishIsInit && !CleanTheme;

    public void SetObjectActive(bool show)
    {
        finishIsInit = show;
        RefreshPositionAndBanner();
    }

    public virtual void CleanThemeBg(CleanThemeState state)
    {
        cleanThemeState = state;
        RefreshPositionAndBanner();
    }

    public virtual void RefreshBannerState() => RefreshPositionAndBanner();

    public virtual void ShowBanner(UIBannerType bannerType, float bannerHeight) { }

    /// <summary>The height that an advert banner takes from the window; the game shows none.</summary>
    public float GetBannerSize() => 0;

    public bool GetIsCleanThemeAfterInit() => isCleanThemeAfterInit;

    public void RefreshPosition() => Node.Position = BelongsOnScreen ? Vector2.Zero : AppUIMgr.NOT_ACTIVE_POSITION;

    public void RefreshPositionAndBanner()
    {
        // Has to be read before RefreshPosition moves the node, or a return from parking couldn't
        // be told from a window already on screen.
        bool wasParked = Vector2.Distance(Node.Position, AppUIMgr.NOT_ACTIVE_POSITION) < 1;
        var emitters = this.FindAllInChildren<ParticleEmitter>();
        RefreshPosition();
        if (!BelongsOnScreen)
        {
            emitters.FindAll(emitter => emitter.IsPlaying).ForEach(emitter => emitter.Pause());
            // Remembers only parking that happens after activation. A first show finds false here
            // and appears without a fade; active, then CleanTheme, then NotCleanTheme finds true
            // and fades in.
            isCleanThemeAfterInit |= finishIsInit;
            return;
        }

        emitters.FindAll(emitter => emitter.IsPaused).ForEach(emitter => emitter.Play());
        if (wasParked && isCleanThemeAfterInit)
        {
            Debugger.LogDInfo("FadeInFromCleanTheme fade in view : " + Node.Name);
            FadeInFromCleanTheme();
            isCleanThemeAfterInit = false;
        }
    }

    public virtual void FadeInFromCleanTheme()
    {
        if (this.Get<Group>() is { } group)
        {
            group.Alpha = 0;
            group.FadeTo(1, FadeInSeconds);
        }
    }
}
