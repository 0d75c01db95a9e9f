/*
 * Runs a window's show and close animations through the animation items among its children that
 * are marked as controlled by the manager. Both go through PlayItems, which stops whatever is
 * running, raises IsPlayFrameAnimation and calls back once. The end steps lower that flag again,
 * and until then the window's back and quit buttons do nothing.
 */
namespace Tikklo.Game;

public abstract partial class UIWindowBase
{
    /// <summary>Whether the window's show or close animation is running.</summary>
    public bool IsPlayFrameAnimation { get; set; }

    /// <summary>Whether the end of the show has been announced, which happens once however it ends.</summary>
    internal bool HasFinishedShowing { get; set; }

    public virtual void ReadyShow() { }

    public virtual void StartShowAnimation(Action? finish) => PlayItems(ManagedItems<UIItemShowAnimation>(), () =>
    {
        EndShowAnimation();
        finish?.Invoke();
    });

    /// <summary>
    /// An override has to call the base or lower the flag itself, or the window goes on counting as
    /// animating.
    /// </summary>
    public virtual void EndShowAnimation() => IsPlayFrameAnimation = false;

    public virtual void FinishShowAnimation() { }

    public virtual void ResetPlayInAnimation() => ManagedItems<UIItemShowAnimation>().ForEach(item => item.SetEndState());

    /// <summary>
    /// The caller's finish runs before the node is destroyed and FinishCloseAnimation after Destroy
    /// has been called, so work that needs the node belongs in the former.
    /// </summary>
    public virtual void StartCloseAnimation(Action? finish) => PlayItems(EnabledHideItems(), () =>
    {
        finish?.Invoke();
        EndCloseAnimation();
        FinishCloseAnimation();
    });

    public virtual void EndCloseAnimation()
    {
        IsPlayFrameAnimation = false;
        Node.Destroy();
    }

    public virtual void FinishCloseAnimation() { }

    public virtual void PlayActiveAnimation(Action? finish) => finish?.Invoke();

    public virtual void PlayNotTopAnimation(Action? finish) => finish?.Invoke();

    public void StopAllAnimation()
    {
        StopShowAnimation();
        StopHideAnimation();
    }

    public void StopShowAnimation() => ManagedItems<UIItemShowAnimation>().ForEach(item => item.StopAnimation());

    public void StopHideAnimation() => ManagedItems<UIItemHideAnimation>().ForEach(item => item.StopAnimation());

    private List<UIItemHideAnimation> EnabledHideItems() => ManagedItems<UIItemHideAnimation>().FindAll(item => item.Enabled);

    private List<T> ManagedItems<T>()
        where T : UIItemBaseAnimation => this.FindAllInChildren<T>().FindAll(item => item.IsControlByUIMgr);

    /// <summary>Plays the items together; the first to end, or there being none, finishes the whole.</summary>
    private void PlayItems<T>(List<T> items, Action finish)
        where T : UIItemBaseAnimation
    {
        StopAllAnimation();
        IsPlayFrameAnimation = true;
        // Each run has its own flag. If three items end after 0.2, 0.3 and 0.5 seconds, finish
        // runs at 0.2 and the two later calls do nothing.
        bool finished = false;
        items.ForEach(item => item.PlayAnimation(FinishOnce));
        if (items.Count == 0)
        {
            FinishOnce();
        }

        void FinishOnce()
        {
            if (!finished)
            {
                finished = true;
                finish();
            }
        }
    }
}
