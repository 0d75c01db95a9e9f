/*
 * Checks that one-off flags survive being saved and restored, and that a flag set to zero is
 * stored yet reads as not triggered.
 */
namespace Tikklo.Game.Tests;

public sealed class OneOffEventTests
{
    [Fact]
    public void Flags_are_counters_stored_under_their_names()
    {
        var flags = new OneOffEventCtrl();
        flags.SetEventState(OneOffEventType.FreeCoin, 5);
        flags.TriggerEvent(OneOffEventType.SendInitCoin, false);
        flags.TriggerNewbieStep(NewbieStep.AppLaunch, true);
        string stored = flags.SaveContent;

        var restored = new OneOffEventCtrl();
        restored.RecoverSaveData(stored);

        // The member names are the stored keys, so renaming one would lose its flag in existing
        // saves.
        Assert.Equal("""{"Version":1,"eventDictionary":{"FreeCoin":5,"SendInitCoin":0,"newbie_AppLaunch":1}}""", stored);
        Assert.True(restored.CheckEventTriggered(OneOffEventType.FreeCoin));
        Assert.False(restored.CheckEventTriggered(OneOffEventType.SendInitCoin));
        Assert.True(restored.CheckNewbieStepTrigger(NewbieStep.AppLaunch));
    }
}
