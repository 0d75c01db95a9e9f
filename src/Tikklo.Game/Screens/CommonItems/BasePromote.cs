/*
 * Slides a gift button in and out by checking the offer on each update. It shows only when the
 * offer has been announced by TryShow, showing is allowed, the gift exists and its time is not
 * over. RefreshTime compares that with targetState and starts a move when they differ. The
 * announcement is static, so it is shared by all instances, and Init clears it.
 */
namespace Tikklo.Game;

/// <summary>The gift button, which slides in while a timed offer runs and shows the time that is left.</summary>
public sealed class BasePromote : MoveBaseController
{
    /// <summary>Whether an offer has been announced; until then no gift button shows.</summary>
    private static bool enalbeGift;

    private EventButtonController btn = null!;
    private Label remindTimeTxt = null!;
    private PromoteItemUIData? promoteItemUIData;
    private bool isCanShow;
    private bool targetState;
    private long? shownMinutes;

    static BasePromote() => StaticState.OnReset(() => enalbeGift = false);

    private bool HasGift => promoteItemUIData?.HasGift?.Invoke() ?? false;

    /// <summary>
    /// Without an end time this counts from DateTime.MinValue, which gives a negative span and so
    /// no offer.
    /// </summary>
    private TimeSpan TimeLeft => (promoteItemUIData?.GetTimeRemaining?.Invoke() ?? DateTime.MinValue) - Clock.Now;

    private bool IsOnOffer => isCanShow && HasGift && TimeLeft >= TimeSpan.Zero;

    public static BasePromote Build()
    {
        var face = new Node("Face").Sized(128, 148).Holding(Kit.Halo(200).At(0, 20), Kit.Picture("gift_box_purple", 116).At(0, 20));
        var time = Kit.Label(TextStyles.Tag);
        face.Add(Kit.Patch(Palette.DarkGlass, 124, 38).Docked(Anchor.Bottom).Holding(time));
        var root = new Node("Gift").Sized(face.SizeDelta);
        var button = root.Add(Kit.Button<EventButtonController>(face, UIAnimConfigEnum.RoundButton_Down).Named("GiftButton"));
        return root.Attach(new BasePromote { btn = button, showPoint = button.Node, remindTimeTxt = time });
    }

    public void Init(PromoteItemUIData? data)
    {
        promoteItemUIData = data;
        // After this the offer must be allowed and announced anew before the button can come in.
        isCanShow = targetState = enalbeGift = false;
        RegisterAcation(data?.ClickGift);
    }

    public void RegisterAcation(Action? click) => btn.Init(click);

    public void UnregisterAcation() => btn.Init(null);

    /// <summary>
    /// Once true, the announcement stays when the offer ends; CanShow then hides the button by the
    /// time left. SetCanShowState(true) must come before this call for it to have an effect.
    /// </summary>
    public void TryShow() => enalbeGift |= IsOnOffer;

    public void SetCanShowState(bool canShow) => isCanShow = canShow;

    public bool CanShow() => enalbeGift && IsOnOffer;

    public void SetActive(bool state) => SetShowState(state && enalbeGift, true);

    protected override void OnUpdate() => RefreshTime();

    private void RefreshTime()
    {
        // The target flips once per change, so the slide is not restarted on each update.
        if (CanShow() != targetState)
        {
            targetState = !targetState;
            SetActive(targetState);
        }

        // The text names nothing finer than minutes, so it is built no more often.
        if (HasGift && TimeLeft is var left && (long)left.TotalMinutes != shownMinutes)
        {
            // Whole minutes are kept: 125.9 is stored as 125, and the text changes next at 124.
            // The initial null differs from any number, so the first text is built at once.
            shownMinutes = (long)left.TotalMinutes;
            remindTimeTxt.Text = ToolMath.GetCountDownTime(left);
        }
    }
}
