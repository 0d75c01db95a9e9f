namespace Tikklo.Game;

/// <summary>The day's gift: three boxes that hold the same reward, of which the player opens one.</summary>
public sealed class DailyRewardUIController : DialogWindow
{
    private readonly List<BoxItemController> boxItems = [];
    private DailyRewardUIData? uiData;

    [Template("UIPrefabs/DailyRewardUI")]
    public static DailyRewardUIController Build() => Kit.Dialog<DailyRewardUIController>("DailyReward_title", 560, (ui, body) =>
    {
        body.Add(Kit.Text("DailyReward_welcome", TextStyles.Heading).Sized(580, 56).At(0, 176));
        body.Add(Kit.Showcase(Kit.DialogContentWidth, 300).At(0, -14));
        foreach (var (i, picture) in new[] { "gift_box_blue", "gift_box", "gift_box_purple" }.Index())
        {
            ui.boxItems.Add(body.Add(BoxItemController.Build(picture).Named($"Box{i}").At((i - 1) * 188, -14)));
        }

        body.Add(Kit.Text("DailyReward_pick", TextStyles.Body).Sized(580, 56).At(0, -214));
    });

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as DailyRewardUIData;
        if (uiData?.rewardDatas is not [var reward, ..])
        {
            return;
        }

        // With a gift to open, the boxes are the way out.
        topCtrl.SetCloseButtonShowState(false);
        foreach (var box in boxItems)
        {
            box.Init(OnBoxClicked, reward);
            box.LockOtherItemClickEvent = LockOtherItemClickEvent;
        }
    }

    public override void StartShowAnimation(Action? finish)
    {
        SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_daily_reward_open);
        base.StartShowAnimation(finish);
    }

    public void OnBoxClicked(DailyRewardData? data)
    {
        CloseView();
        uiData?.ClickDailyRewardBox?.Invoke(data);
        uiData?.CloseDailyRewardUI?.Invoke();
    }

    /// <summary>The back key rests too, or it would take away a box that is half open.</summary>
    public void LockOtherItemClickEvent()
    {
        boxItems.ForEach(box => box.SetButtonState(false));
        LockAllButton();
    }
}
