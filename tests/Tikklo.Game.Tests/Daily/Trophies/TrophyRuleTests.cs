/*
 * Checks the pure rules behind the trophy window: where an item of a centred row stands, and which
 * sprites picture a month's cup and medal.
 */
namespace Tikklo.Game.Tests;

public sealed class TrophyRuleTests
{
    /// <summary>
    /// Neighbours are 110 apart, the cell and its space. The first of four is 1.5 steps left of the
    /// middle, so -1.5 * 110 = -165.
    /// </summary>
    [Theory]
    [InlineData(0, 4, -165)]    // an even count has no item in the middle
    [InlineData(3, 4, 165)]
    [InlineData(1, 3, 0)]       // an odd one has
    [InlineData(0, 3, -110)]
    [InlineData(0, 1, 0)]
    public void Items_are_centred_on_zero(int index, int total, float offset) =>
        Assert.Equal(offset, DailyTrophyUI.GetPosition(index, total, cellsize: 100, space: 10), precision: 3);

    /// <summary>
    /// Gray differs between the two names: the trophy's ends in Fail, the medal's in Gray.
    /// </summary>
    [Theory]
    [InlineData(3, CupType.Gray, "Sprite_Trophy_3_Fail", "Sprite_Medal_Gray")]
    [InlineData(12, CupType.Gold, "Sprite_Trophy_12_Gold", "Sprite_Medal_Gold")]
    [InlineData(0, CupType.Bronze, "Sprite_Trophy_1_Bronze", "Sprite_Medal_Bronze")]    // months out of range are clamped
    [InlineData(13, CupType.Silver, "Sprite_Trophy_12_Silver", "Sprite_Medal_Silver")]
    public void A_cup_and_a_medal_are_pictured_by_their_kind(int month, CupType cup, string trophy, string medal) =>
        Assert.Equal((trophy, medal), (DailyTrophyMonthItem.GetTrophySpriteName(2024, month, cup), DailyTrophyMonthItem.GetMetalSpriteName(cup)));
}
