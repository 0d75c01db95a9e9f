/*
 * Runs one clickable gift box, from its idle fidgeting to the moment its reward is reported. Init
 * supplies the callback and the reward and sets the first rest. A click locks the other boxes
 * through LockOtherItemClickEvent and starts a routine that plays the opening, waits it out, hides
 * the box and only then calls back.
 */
namespace Tikklo.Game;

/// <summary>A box of the daily gift, which fidgets now and then until it is opened.</summary>
public sealed class BoxItemController : BaseButtonColtroller
{
    private const float LongestRest = 3;

    private CommonBoxItemInDailyReward boxItem = null!;
    private Action<DailyRewardData?>? clickCallback;
    private DailyRewardData? rewardData;
    private float idleAnimDelayTime;
    private bool isPlayingOpen;

    public Action? LockOtherItemClickEvent { get; set; }

    public static BoxItemController Build(string picture)
    {
        var look = CommonBoxItemInDailyReward.Build(picture);
        return Kit.Button<BoxItemController>(look).With(box => box.boxItem = look);
    }

    public void Init(Action<DailyRewardData?> callback, DailyRewardData reward)
    {
        clickCallback = callback;
        rewardData = reward;
        Init(BoxButtonClicked, clickAudioState: false);
        // A random first rest keeps boxes that are set up together from fidgeting in step.
        idleAnimDelayTime = Dice.Range(0, LongestRest);
    }

    public void BoxButtonClicked()
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_box_open);
        LockOtherItemClickEvent?.Invoke();
        // The flag is never reset, so a box opens and reports once, and OnUpdate can't play the
        // idle clip over the opening.
        if (!isPlayingOpen)
        {
            isPlayingOpen = true;
            StartRoutine(StartOpenBox());
        }
    }

    protected override void OnUpdate()
    {
        idleAnimDelayTime -= Clock.DeltaTime;
        if (idleAnimDelayTime <= 0 && !isPlayingOpen)
        {
            boxItem.PlayAnimationIdle();
            // The idle clip's own 2 seconds are added to the rest, so the next fidget begins 2 to
            // 5 seconds from now.
            idleAnimDelayTime = boxItem.GetIdleDuration() + Dice.Range(0, LongestRest);
        }
    }

    private IEnumerator StartOpenBox()
    {
        boxItem.PlayAnimationOpen();
        yield return Wait.Seconds(CommonBoxItemInDailyReward.DurationForOpen);
        boxItem.Node.SetActive(false);
        clickCallback?.Invoke(rewardData);
    }
}
