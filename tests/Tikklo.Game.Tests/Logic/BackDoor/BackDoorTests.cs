/*
 * Checks the back door's code and its unlocked state across a restart, on a fixture that each test
 * boots itself.
 */
namespace Tikklo.Game.Tests;

public sealed class BackDoorTests : IDisposable
{
    private readonly GameFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Case and outer spaces are ignored, so a blank entry would equal an empty code if that were
    /// not ruled out.
    /// </summary>
    [Theory]
    [InlineData("sesame", " SeSame ", true)]
    [InlineData("sesame", "sesam", false)]
    [InlineData("", "", false)]
    [InlineData("", "  ", false)]
    public void Only_the_configured_code_matches_and_an_empty_one_matches_nothing(string code, string entry, bool matches)
    {
        // Set before the boot, as controllers may copy feature values.
        game.SetFeature(FeatureName.BackDoor, FeatureProName.Code, code);
        game.Boot();

        Assert.Equal(matches, BackDoorCtrl.Instance.IsAccessCode(entry));
    }

    [Fact]
    public void Unlocking_the_panel_lasts_one_run_but_marks_a_debug_user_for_good()
    {
        game.Boot();
        BackDoorCtrl.Instance.BackDoorOpen = false;
        Assert.False(game.Ctrl.GetUserDataForSyncInServer().isDebugUser);

        BackDoorCtrl.Instance.BackDoorOpen = true;

        // The restart uses the same save folder, so the mark must have been saved.
        Assert.True(game.Restart().GetUserDataForSyncInServer().isDebugUser);
        Assert.False(BackDoorCtrl.Instance.BackDoorOpen);
    }
}
