/*
 * Names the tutorial that a guide step belongs to; GuideCtrl casts the number in a config row
 * straight to this enum, so a changed value would remap steps.
 */
namespace Tikklo.Game;

/// <summary>The tutorials, each made of one or more steps.</summary>
public enum GuideEventType
{
    None = 0,
    RemoveTwoCards = 1,
    RemoveThreeCards = 2,
    FreezedCard = 3,
    UseItemShuffle = 11,
    UseItemLetterHint = 12,
    UseItemCardHint = 13,
    FirstBonusWordEvent = 21,
    RemoveAds = 22,
    DailyPuzzleEnter = 31,
    CalenderEnter = 32,
    CalenderOldDaySelect = 33,
    CalenderClickComplete = 34,
    HomeAfterUnlockNewTheme = 41,
    HomeAfterUnlockDailyPuzzle = 42,
    FirstThemeSelect = 51,
    OpenSystemNotification = 52,
}
