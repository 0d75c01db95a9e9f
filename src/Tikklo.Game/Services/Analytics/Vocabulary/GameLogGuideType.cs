/*
 * Gives each tutorial an explicit number, with gaps between them; a member added without one would
 * take its predecessor's number plus one.
 */
namespace Tikklo.Game;

/// <summary>A tutorial as analytics knows it.</summary>
public enum GameLogGuideType
{
    none = 0,
    removeTwoBalls = 1,
    removeThreeBalls = 2,
    hint = 10,
    noad = 40,
    firstDailyPuzzle = 210,
    firstShowDailySelect = 220,
    firstThemeSelect = 230,
    firstOldDailySelect = 250,
    firstClickDailyComplete = 251,
    unlockThemeModule = 261,
    unlockDailyPuzzleModule = 262,
    notification = 263,
    shuffle = 300,
    bonus = 320,
    magnifier = 330,
}
