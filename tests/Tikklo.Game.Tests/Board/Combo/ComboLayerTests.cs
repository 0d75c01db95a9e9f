/*
 * Runs the combo cheer twice on a bare layer and checks its text, its removal and the reuse of its
 * banner.
 */
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class ComboLayerTests
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "Good!")]
    [InlineData(12, "Genius!")]
    public void A_combo_is_cheered_and_its_banner_serves_again(int count, string cheer)
    {
        using var session = Session.Bare();
        var layer = Scenes.Root.Add(ComboLayer.Build(null));
        // Collects the banner of both rounds and must end with one entry, so the second round may
        // not build another. Null counts as an entry too.
        var banners = new HashSet<Node?>();
        for (int round = 0; round < 2; round++)
        {
            layer.StartRoutine(layer.ShowCombo(count, 0));
            session.Wait(0.7f);
            Assert.Equal(cheer, string.Concat(Session.VisibleTexts()));
            banners.Add(layer.comboItemGo);

            session.Wait(0.8f);
            Assert.Empty(layer.Node.Children);
        }

        Assert.Single(banners);
    }
}
