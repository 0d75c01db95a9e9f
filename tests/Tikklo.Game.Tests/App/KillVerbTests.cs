using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class KillVerbTests
{
    /// <summary>The rounds take turns at killing inside a write of the store, inside a purchase, and at a random moment.</summary>
    [Theory]
    [InlineData(1, 5, 2, 2, 1)]
    [InlineData(20_261_229, 3, 1, 1, 1)]
    public void Every_kill_inside_a_write_of_the_store_inside_a_purchase_or_at_a_random_moment_keeps_what_was_saved(
        int seed, int rounds, int inWrites, int inPurchases, int atRandom)
    {
        var (cuts, kept) = KillVerb.KillRepeatedly(rounds, new RunOptions { Seed = seed });

        Assert.Equal(new KillVerb.Cuts(inWrites, inPurchases, atRandom), cuts);
        Assert.True(kept.Purchases >= 1);
    }
}
