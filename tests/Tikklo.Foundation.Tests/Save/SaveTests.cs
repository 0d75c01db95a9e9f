/*
 * Checks how SaveLoadMgr loads, saves and rescues the records of its owners. Registering an owner
 * hands it the stored content through RecoverSaveData; later saves read SaveContent from owners
 * whose IsNeedSave is set. The headless host moves time on, and Restart closes it and opens
 * another on the same folder, so what is read afterwards must have come from disk. Damage is
 * simulated by writing raw text straight to the store, while WriteToStore and ReadFromStore go
 * through the scramble.
 */
namespace Tikklo.Foundation.Tests;

public sealed class SaveTests : StageTest
{
    private static SaveLoadMgr Saves => SaveLoadMgr.Instance;

    [Fact]
    public void A_record_survives_a_restart_and_is_not_stored_in_the_clear()
    {
        var owner = Register(SaveModleName.THEME);
        Assert.Equal("", owner.Content);
        owner.Change("""{"Theme":"forêt"}""");

        Restart();

        Assert.Equal("""{"Theme":"forêt"}""", Register(SaveModleName.THEME).Content);
        Assert.DoesNotContain("Theme", Store.Read(SaveModleName.THEME));
        Assert.Empty(Logged);
    }

    [Fact]
    public void Closing_saves_what_changed_after_the_last_pause()
    {
        var owner = Register(SaveModleName.THEME);
        // Losing the focus and pausing both save, but they come before the change, so only the
        // closing of the host in Restart can have stored "late".
        World.SetFocus(false);
        World.SetPaused(true);
        owner.Change("late");

        Restart();

        Assert.Equal("late", Register(SaveModleName.THEME).Content);
    }

    [Fact]
    public void During_play_only_an_important_change_saves_and_at_most_twice_a_second()
    {
        var coins = Register(SaveModleName.PROPERTY);
        var settings = Register(SaveModleName.PLAYER_SETTING);
        coins.Change("while loading");
        // Until InitFinish is called a change waits, even in an important record and after a full
        // second.
        Host.Run(1);
        Assert.False(Store.Contains(coins.SaveContentKey));

        // The first step after this stores the coins that were waiting. The settings change made
        // later does not cause a save by itself.
        Saves.InitFinish();
        Host.Step();
        settings.Change("quiet");
        Host.Run(1);
        Assert.Equal(("while loading", ""), (Stored(coins), Stored(settings)));

        // The last save is over half a second old, so "1" is stored in the next step, and the
        // quiet settings go along with it. "2" comes too soon: it is still waiting after 0.45 s
        // and is stored once another 0.1 s has passed.
        coins.Change("1");
        Host.Step();
        coins.Change("2");
        Host.Run(0.45f);
        Assert.Equal(("1", "quiet"), (Stored(coins), Stored(settings)));
        Host.Run(0.1f);
        Assert.Equal("2", Stored(coins));

        // With the clock a day back the last save lies in the future; this must not hold up saving
        // until the clock has caught up.
        Host.Time.UtcNow -= TimeSpan.FromDays(1);
        coins.Change("clock set back");
        Host.Step();
        Assert.Equal("clock set back", Stored(coins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_or_losing_the_focus_saves_at_once(bool pause)
    {
        var owner = Register(SaveModleName.GUIDE);
        owner.Change("step 2");
        // Each case triggers one event only: true pauses and keeps the focus, false loses the
        // focus without a pause.
        World.SetPaused(pause);
        World.SetFocus(pause);
        Assert.Equal("step 2", Stored(owner));
    }

    /// <summary>
    /// The first text is not Base64 at all; the second is valid Base64 but does not unscramble.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAA")]
    public void A_damaged_record_costs_only_that_record(string damage)
    {
        // There is no earlier good copy of this record, so its owner starts with empty content,
        // while the other record loads as usual.
        Store.Write(SaveModleName.AppService, damage);
        SaveLoadMgr.WriteToStore(SaveModleName.GDPR_MODEL, "kept");

        Assert.Equal(("", "kept"), (Register(SaveModleName.AppService).Content, Register(SaveModleName.GDPR_MODEL).Content));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAA")]
    public void A_record_that_does_not_unscramble_is_taken_from_the_save_before(string damage)
    {
        SaveLoadMgr.WriteToStore(SaveModleName.AppService, "good");
        // This write replaces the good record, which leaves "good" as the copy in the save before.
        Store.Write(SaveModleName.AppService, damage);

        Assert.Equal("good", Register(SaveModleName.AppService).Content);
        Assert.Contains("the copy in the save before is taken", Assert.Single(Logged));
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAA")]
    public void A_damaged_record_keeps_its_good_copy_through_a_run_in_which_its_owner_never_comes(string damage)
    {
        SaveLoadMgr.WriteToStore(SaveModleName.MAIN_PLAY, "good");
        Store.Write(SaveModleName.MAIN_PLAY, damage);
        Restart();

        var settings = Register(SaveModleName.PLAYER_SETTING);
        // Two saves are needed here: if each one simply became the save before, the second would
        // push out the only good copy of MAIN_PLAY.
        foreach (string change in (string[])["first", "second"])
        {
            settings.Change(change);
            Saves.SaveAll();
        }

        Restart();
        Assert.Equal(("good", "second"), (Register(SaveModleName.MAIN_PLAY).Content, Register(SaveModleName.PLAYER_SETTING).Content));

        // Once the owner has its record, each save becomes the save before again.
        var theme = Register(SaveModleName.THEME);
        // After two more saves the save before holds "after", the first of them, so it moves on
        // with each save again.
        foreach (string change in (string[])["after", "later"])
        {
            theme.Change(change);
            Saves.SaveAll();
        }

        Assert.Equal("after", EncryptUtility.DecryptWithStringContent(Store.ReadPrevious(SaveModleName.THEME)!));
    }

    [Fact]
    public void A_damaged_record_that_cannot_be_set_aside_is_kept_in_the_store_until_it_can_be()
    {
        // A folder with the name of the set-aside file makes it impossible to write that file.
        var obstacle = Directory.CreateDirectory(InDataFolder(Store.SetAsideFileName));
        Store.Write(SaveModleName.THEME, "not Base64!");
        var theme = Register(SaveModleName.THEME);
        theme.Change("new");
        Saves.SaveAll();

        Restart();
        // The damaged text has moved to a key of its own, so the new record could take the usual
        // key without destroying it.
        Assert.Equal("not Base64!", Store.Read(SaveModleName.THEME + SaveLoadMgr.DamagedSuffix));
        Assert.Equal("new", Register(SaveModleName.THEME).Content);
        Assert.Contains("kept in the store as ThemeModleSave.damaged", Assert.Single(Logged, line => line.Contains("can't be read")));

        obstacle.Delete();
        SaveLoadMgr.SetAsideLargeForeignEntries();
        Store.Write(SaveModleName.GUIDE, "");
        Restart();
        // With the obstacle gone the damaged text leaves the store, and the file holds it together
        // with its key.
        Assert.False(Store.Contains(SaveModleName.THEME + SaveLoadMgr.DamagedSuffix));
        Assert.Contains("\"key\":\"ThemeModleSave\",", File.ReadAllText(InDataFolder(Store.SetAsideFileName)));
        Assert.Contains("not Base64!", File.ReadAllText(InDataFolder(Store.SetAsideFileName)));
    }

    [Fact]
    public void An_owner_that_throws_does_not_keep_the_others_from_being_saved_and_is_logged_once_a_spell()
    {
        var broken = Register(SaveModleName.THEME);
        var sound = Register(SaveModleName.COMBO);
        sound.Change("saved");
        // The two nulls in a row are one spell and are logged once. The mended save ends it, so
        // the last null starts a second spell: two lines in all, with "mended" still stored.
        foreach (string? content in (string?[])[null, null, "mended", null])
        {
            broken.Change(content);
            Saves.SaveAll();
        }

        Assert.Equal(("saved", "mended"), (Stored(sound), Stored(broken)));
        Assert.Equal(2, Logged.Count(line => line.Contains(SaveModleName.THEME)));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_tried_again()
    {
        // A folder in the place of the ".new" file makes the write of the store fail.
        string obstacle = Directory.CreateDirectory(InDataFolder(Store.FileName + ".new")).FullName;
        Register(SaveModleName.THEME).Change("second try");
        Saves.InitFinish();
        Saves.SaveAll();
        // Several attempts fail in these three seconds, yet only one line is logged.
        Host.Run(3);
        Assert.Contains("can't be written", Assert.Single(Logged));

        Directory.Delete(obstacle);
        // No new change is needed: the failed save stays due and is tried again within 0.6 s.
        Host.Run(0.6f);

        Assert.Contains(SaveModleName.THEME, File.ReadAllText(InDataFolder(Store.FileName)));
    }

    [Fact]
    public void A_later_owner_of_a_key_takes_over_from_the_last_save()
    {
        var first = Register(SaveModleName.THEME);
        first.Change("first");
        Saves.SaveAll();
        var second = Register(SaveModleName.THEME);
        // The first owner has lost the key, so its change is not saved and the record remains as
        // the second owner received it.
        first.Change("ignored");
        Saves.SaveAll();

        Assert.Equal(("first", "first"), (second.Content, Stored(second)));
    }

    /// <summary>
    /// Gives "" for a key that has no record.
    /// </summary>
    private static string Stored(Owner owner) => SaveLoadMgr.ReadFromStore(owner.SaveContentKey, "");

    private static Owner Register(string key)
    {
        var owner = new Owner(key);
        Saves.RegisterAutoSave(owner);
        return owner;
    }

    private sealed class Owner(string key) : ISaveDelegate
    {
        public string? Content { get; private set; }

        public string SaveContentKey => key;

        public bool IsNeedSave { get; private set; }

        public string SaveContent
        {
            get
            {
                // Cleared before the content is checked, so an owner that throws reports no
                // pending change until Change is called again.
                IsNeedSave = false;
                return Content ?? throw new InvalidOperationException("There is nothing to save.");
            }
        }

        /// <summary>
        /// Null makes the next read of SaveContent throw, which is how a broken owner is played.
        /// </summary>
        public void Change(string? content) => (Content, IsNeedSave) = (content, true);

        public bool RecoverSaveData(string recordContent)
        {
            Content = recordContent;
            return true;
        }
    }
}
