namespace Tikklo.Game;

/// <summary>What the gift button knows of the timed offer.</summary>
public sealed class PromoteItemUIData
{
    /// <summary>The local time at which the offer ends.</summary>
    public Func<DateTime>? GetTimeRemaining;
    public Func<bool>? HasGift;
    public Action? ClickGift;
    public Func<PromoteItemUIData?>? GetGiftDataClick;
}
