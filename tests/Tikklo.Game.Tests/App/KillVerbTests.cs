using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class KillVerbTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(20_261_229)]
    public void Three_kills_come_inside_a_write_of_the_store_inside_a_purchase_and_at_a_random_moment(int seed)
    {
        var (cuts, kept) = KillVerb.KillRepeatedly(3, new RunOptions { Seed = seed });

        Assert.Equal(new KillVerb.Cuts(InWrites: 1, InPurchases: 1, AtRandom: 1), cuts);
        Assert.True(kept.Purchases >= 1);
    }
}
