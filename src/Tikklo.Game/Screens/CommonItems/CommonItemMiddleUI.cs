namespace Tikklo.Game;

/// <summary>The shared items that lie just above the main window.</summary>
public sealed partial class CommonItemMiddleUI : Component
{
    public static CommonItemMiddleUI? GetCommonItem() => null;

    public void InitPromoteData(PromoteItemUIData data) { }

    public void TryShow() { }

    public void ShowItem(bool show) { }

    public void SetNormalLayer(int normalLayer) { }
}

/// <summary>The timed gift that is on offer.</summary>
public sealed class PromoteItemUIData
{
    public Func<DateTime>? GetTimeRemaining;
    public Func<bool>? HasGift;
    public Func<PromoteItemUIData>? GetGiftDataClick;
}

/// <summary>What the score's explanation shows.</summary>
public sealed class ScoreDescUIData
{
    public int Score;
}

/// <summary>The sunflower with the score.</summary>
public sealed class ScoreItemInHome : Component
{
    public static ScoreItemInHome Build() => Kit.Picture("sunflower").Node.Attach<ScoreItemInHome>();

    public void Init(BaseScoreData? data) { }

    public void SetScore(int score) { }

    public void SetClickState(bool enable) { }

    public void SetPlayAniBloomEffect() { }
}
