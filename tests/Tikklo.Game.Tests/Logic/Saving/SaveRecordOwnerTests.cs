/*
 * Checks how the base class SaveRecordOwner handles a record that can't be read or can't be
 * written. Notebook is a small owner whose hooks can be made to fail: a bad text makes the
 * recovery fail, and IsJammed makes CreateRecord throw.
 */
namespace Tikklo.Game.Tests;

public sealed class SaveRecordOwnerTests : BootedGameTest
{
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{"Words":7}""")]
    [InlineData("""{"Words":["half","read",null]}""")]
    public void A_damaged_record_is_refused_and_gives_the_defaults(string stored)
    {
        // The earlier word shows that a refused record leaves the defaults and not the state from
        // before.
        var owner = new Notebook { Words = ["earlier"] };

        Assert.False(owner.RecoverSaveData(stored));

        Assert.Equal(["DEFAULT"], owner.Words);

        // The save manager, which looks for a good copy, says once what became of the record.
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_record_that_cannot_be_written_does_not_wipe_the_stored_one()
    {
        const string Stored = """{"Words":["kept"]}""";
        var owner = new Notebook();
        Assert.True(owner.RecoverSaveData(Stored));
        owner.IsJammed = true;

        // With CreateRecord throwing, the text last recovered is handed back, so a save writes
        // that again and not an empty record.
        Assert.Equal(Stored, owner.SaveContent);
        Assert.Contains(Errors, error => error.Contains("error in SaveContent"));
    }

    private sealed record Page(List<string> Words);

    private sealed class Notebook() : SaveRecordOwner<Page>("Notebook")
    {
        public List<string> Words { get; set; } = [];

        public bool IsJammed { get; set; }

        protected override Page CreateRecord() => IsJammed ? throw new InvalidOperationException() : new(Words);

        /// <summary>
        /// Adds the words one by one, so the null in ["half","read",null] throws after HALF and
        /// READ are in, and InitRecord has to replace them.
        /// </summary>
        protected override void Restore(Page record) => record.Words.ForEach(word => Words.Add(word.ToUpperInvariant()));

        protected override void InitRecord() => Words = ["DEFAULT"];
    }
}
