/*
 * Checks what the embedded dictionary answers for a word, and how a level's theme reorders that
 * answer. Lookup gives a JSON array of entries with a text and a partOfSpeech, or null for an
 * unknown word; the tests parse it themselves or through Texts, and FormNote tells the notes that
 * name a form from the senses that explain it. The theme tests go further, turning the JSON into a
 * record and passing it to InLevelOrder. A headless host and the text configuration have to be up
 * before a lookup, so the constructor sees to both, and some tests end by checking that the host
 * has logged no error.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game.Tests;

public sealed partial class EmbeddedDictionaryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each row of a theory, so no test sees the errors
    /// that another one logged.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Field initializers run before the constructor's body, so the host is already there when the
    /// configuration is read.
    /// </summary>
    public EmbeddedDictionaryTests() => TextConfigManager.Instance.Init();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The number of full stops in the phrase decides how many texts are searched: the first ones,
    /// one more than there are stops, joined by spaces. "season" has none, so it must be in the
    /// very first text. "Plural of goose. Web-footed" has one, so the note and the sense after it
    /// are joined and the phrase has to run across both. COLOURS has two and spans three texts. A
    /// phrase that ends in a stop, such as "Plural of berry.", gets one text more than it fills.
    /// </summary>
    [Theory]
    [InlineData("SPRING", "season")]
    [InlineData("turkey", "bird")]
    [InlineData("Squash", "vegetable")]
    [InlineData("GEESE", "Plural of goose. Web-footed")]
    [InlineData("BERRIES", "Plural of berry.")]
    [InlineData("HOPED", "Past tense and past participle of hope. Expect and wish.")]
    [InlineData("HOPPED", "Past tense and past participle of hop.")]
    [InlineData("MEERKATS", "Plural of meerkat. A mongoose-like")]
    [InlineData("CROUTONS", "Plural of crouton. A small piece")]
    [InlineData("COLOUR", "British and Canadian spelling of color. A visual attribute")]
    [InlineData("COLOURS", "British and Canadian spelling of colors. Plural of color. A visual attribute")]
    [InlineData("THEATRE", "British and Canadian spelling of theater. A building where")]
    [InlineData("REALISE", "British spelling of realize.")]
    [InlineData("ACIDLY", "In a way that is acid. Harsh or corrosive")]
    [InlineData("REINVESTING", "Present participle of reinvest. To invest again. To put money into something")]
    [InlineData("CACTI", "Plural of cactus.")]
    [InlineData("SHOWCASED", "Past tense and past participle of showcase. Put on show")]
    [InlineData("ANYBODY", "Any person at all.")]
    [InlineData("GROUNDWATER", "Underground water")]
    [InlineData("CEASEFIRE", "A state of peace")]
    [InlineData("SPIDERWEB", "A web")]
    [InlineData("JEWISH", "Of or relating to Jews")]
    [InlineData("ABOUT", "On the subject of")] // a preposition that the database lacks leads its word
    [InlineData("WHILE", "During the time that")]
    [InlineData("NOTHING", "Not anything")]
    [InlineData("DEER", "A fast, graceful animal")] // in place of "Distinguished from Bovidae by…"
    [InlineData("MAY", "Used to say that something is possible")] // senses that the database lacks
    [InlineData("MUM", "Mother;")]
    [InlineData("MUMS", "Plural of mum. Mother;")]
    [InlineData("THANKSGIVING", "A holiday for giving thanks")]
    [InlineData("JAIN", "A follower of Jainism")]
    public void The_everyday_sense_comes_first_and_a_form_leads_to_its_word(string word, string phrase) =>
        Assert.Contains(phrase, string.Join(' ', Texts(word).Take(phrase.Count(letter => letter == '.') + 1)));

    /// <summary>The notes that name what a form is, in the order shown, each followed by a sense of its part of speech.</summary>
    [Theory]
    [InlineData("SAYS", "(verb) Third person of say.|(verb) Express in words.|(noun) Plural of say.|(noun) The chance to speak.")]
    [InlineData("KNOWS", "(verb) Third person of know.|(verb) Be cognizant|(noun) Plural of know.|(noun) The fact of being aware")]
    [InlineData("DISSED", "(verb) Past tense and past participle of dis.|(verb) Treat, mention, or speak to rudely.")]
    [InlineData("STIFFED", "(verb) Past tense and past participle of stiff.|(verb) Cheat someone")]
    [InlineData("COOPED", "(verb) Past tense and past participle of coop.|(verb) Confine")]
    [InlineData("BELIEVES", "(verb) Third person of believe.|(verb) Accept as true")]
    [InlineData("RUNNING", "(verb) Present participle of run.|(verb) Move fast by using one's feet")]
    [InlineData("TAKEN", "(verb) Past participle of take.|(verb) Carry out.")]
    [InlineData("CATALOGUED", "(verb) Past tense and past participle of catalogue.|(verb) British and Canadian spelling of catalog.|(verb) Make a catalog, compile a catalog.")]
    [InlineData("PEOPLING", "(verb) Present participle of people.|(verb) Fill with people.")]
    [InlineData("SAWN", "(verb) Past participle of saw.|(verb) To cut through wood")] // no past of "see", which "saw" is too
    [InlineData("FOUNDED", "(verb) Past tense and past participle of found.|(verb) Set up or lay the groundwork for.")]
    [InlineData("FELLED", "(verb) Past tense and past participle of fell.|(verb) Cause to fall")]
    [InlineData("ECHOES", "(noun) Plural of echo.|(noun) The repetition of a sound|(verb) Third person of echo.|(verb) To say again or imitate.")]
    [InlineData("VETOES", "(noun) Plural of veto.|(noun) The power or right|(verb) Third person of veto.|(verb) Vote against")]
    [InlineData("QUAKERS", "(noun) Plural of Quaker.|(noun) A member of the Religious Society of Friends")] // a people's name as it is written
    [InlineData("JEWS", "(noun) Plural of Jew.|(noun) A person belonging to the worldwide group")]
    [InlineData("POLES", "(noun) Plural of pole.|(noun) A long (usually round) rod|(verb) Third person of pole.")] // the rod comes first
    [InlineData("TYKES", "(noun) Plural of tyke.|(noun) A young person of either sex.")]
    [InlineData("CHEQUES", "(noun) British and Canadian spelling of checks.|(noun) Plural of check.|(noun) A written order directing a bank")]
    [InlineData("KERBS", "(noun) British spelling of curbs.|(noun) Plural of curb.|(noun) An edge between a sidewalk and a roadway")]
    [InlineData("MESA", "(noun) Flat tableland with steep edges.")]
    [InlineData("ROSE", "(noun) A prickly shrub")]
    public void A_form_shows_each_part_of_speech_that_it_is_with_a_note_before_its_senses(string word, string expected)
    {
        // Each entry becomes a line such as "(verb) Express in words.", the shape that both the
        // expected starts and FormNote are written in. An unknown word gives an empty list, and
        // the test then fails at lines[0].
        var lines = JArray.Parse(EmbeddedDictionary.Lookup(word) ?? "[]").Select(entry => $"({entry["partOfSpeech"]}) {entry["text"]}").ToList();

        // The loop below allows other lines before a start that it looks for, so the rule that the
        // first start opens the whole answer needs its own check.
        Assert.StartsWith(expected.Split('|')[0], lines[0], StringComparison.Ordinal);
        int at = 0;
        foreach (string start in expected.Split('|'))
        {
            // The search resumes after the line found last, which enforces the order but lets
            // further senses stand between. For SAYS, "Plural of say." may come any number of
            // lines after "Express in words.", but not before it. When the last match was the
            // final line, the search begins at the end of the list and gives -1, not an exception.
            at = lines.FindIndex(at, line => line.StartsWith(start, StringComparison.Ordinal));
            Assert.True(at >= 0, $"\"{start}\" is not shown in its place: {string.Join(" ", lines)}");
            at++;
        }

        // The position is kept beside each note so that the line below it can be looked up. Notes
        // about spelling, such as "British spelling of curbs.", do not match FormNote and are not
        // counted here.
        var notes = lines.Index().Where(line => FormNote().IsMatch(line.Item)).ToList();
        // The slice up to the closing bracket is the part of speech, "(verb)" for "(verb) Past
        // participle of take.", and the line below must begin with it too. A note on the last line
        // has nothing below it and is passed over, here and in the comparison that follows. That
        // comparison wants the same notes in the same order as the row: two for SAYS, none for
        // ROSE.
        Assert.All(notes.Where(note => note.Index + 1 < lines.Count), note =>
            Assert.StartsWith(note.Item[..(note.Item.IndexOf(')') + 1)], lines[note.Index + 1], StringComparison.Ordinal));
        // No other note opens it: MESA is no plural of "meson".
        Assert.Equal(
            expected.Split('|').Where(start => FormNote().IsMatch(start)),
            notes.Where(note => note.Index + 1 < lines.Count).Select(note => note.Item));
    }

    /// <summary>A spelling written for one part of speech leads to none of the others' senses: a cheque is paid, never done.</summary>
    [Theory]
    [InlineData("CHEQUES", "noun")]
    [InlineData("CHEQUE", "noun")]
    [InlineData("TYRES", "noun")]
    [InlineData("PRISED", "verb")]
    public void A_spelling_for_one_part_of_speech_shows_that_part_only(string word, string partOfSpeech) =>
        Assert.All(JArray.Parse(EmbeddedDictionary.Lookup(word) ?? "[]"), entry => Assert.Equal(partOfSpeech, (string?)entry["partOfSpeech"]));

    /// <summary>
    /// Here the phrase is one that must not be in the first sense. It is taken from the slighting
    /// sense, and the test does not ask whether that sense is shown further down.
    /// </summary>
    [Theory]
    [InlineData("COPS", "Uncomplimentary")] // the base's plain sense comes first
    [InlineData("STINKERS", "despicable")]
    [InlineData("PUKES", "despicable")]
    [InlineData("CRIPPLES", "unable to walk")] // a part of speech with nothing but a slighting sense comes after the other
    [InlineData("FUZZES", "Uncomplimentary")]
    public void A_slighting_sense_never_opens_a_form(string word, string phrase)
    {
        // The part of speech is put in front because FormNote only matches lines that begin with
        // it.
        var senses = JArray.Parse(EmbeddedDictionary.Lookup(word) ?? "[]").Select(entry => $"({entry["partOfSpeech"]}) {entry["text"]}").ToList();
        // One line could be a bare note with no sense after it. The word is passed as the message,
        // so a failure names it.
        Assert.True(senses.Count > 1, word);
        // Notes are skipped, so this is the first real sense. If all the lines were notes, First
        // would throw and the test would fail.
        Assert.DoesNotContain(phrase, senses.First(line => !FormNote().IsMatch(line)), StringComparison.Ordinal);
    }

    /// <summary>
    /// The pattern ignores case and is not tied to whole words, so a text with "sexual" in it fails
    /// as well as one with "sex".
    /// </summary>
    [Theory]
    [InlineData("TART")]
    [InlineData("SCREW")]
    [InlineData("FAIRY")]
    public void Offensive_senses_are_left_out(string word) =>
        Assert.All(Texts(word), text => Assert.DoesNotMatch("(?i)sex|offensive", text));

    /// <summary>
    /// The last row has the shape of a relative path. It has to be treated like any other unknown
    /// word: null as the answer, and nothing in the error log.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ZZYZZ")]
    [InlineData("../Configs/BonusWords")]
    public void An_unknown_word_has_no_answer_and_is_no_error(string word)
    {
        Assert.Null(EmbeddedDictionary.Lookup(word));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Walks through the main levels 1 to 500 and the daily levels of a whole year, and looks up
    /// each different answer once. A new level whose answer the dictionary lacks makes this test
    /// fail and is named in the failure.
    /// </summary>
    [Fact]
    public void Every_answer_of_every_level_has_a_definition()
    {
        var files = LevelDataLoadMgr.Instance;
        // 2020 is a leap year, so 366 days from 1 January end on 31 December and take in 29
        // February. A date becomes month times 100 plus day: 29 February is 229 and 31 December is
        // 1231.
        var days = Enumerable.Range(0, 366).Select(day => new DateTime(2020, 1, 1).AddDays(day))
            .Select(date => (date.Month * 100) + date.Day);
        // Day 0, a number that no date gives, is tried besides the 366 dates, each with 0, 1 and 2
        // puzzles finished: 367 times 3, or 1101 combinations.
        var daily =
            from day in days.Prepend(0)
            from finished in Enumerable.Range(0, 3)
            select files.GetDailyLevelData(files.GetDailyPuzzleLevelID(day, finished, firstDayID: 0));
        // The query is lazy, so the levels are loaded only while the assertion below runs. A level
        // that comes back null ends the test with an exception.
        var levels = Enumerable.Range(1, 500).Select(id => files.GetMainLevelData(id)).Concat(daily);

        Assert.All(levels.SelectMany(level => level!.AllKeyWords.Split('|')).Distinct(), answer => Assert.NotEmpty(Texts(answer)));
    }

    /// <summary>
    /// InLevelOrder may move the senses that came from the embedded dictionary, but a sense from
    /// elsewhere has to keep its place.
    /// </summary>
    [Fact]
    public void A_theme_moves_only_the_senses_of_the_embedded_dictionary_and_loses_none()
    {
        var embedded = WordDictionary.DealWithQueryWordResultNew("school", EmbeddedDictionary.Lookup("school"))!;
        // This text is not in the embedded answer, which is what marks the sense as foreign.
        var foreign = new DictionaryWordSingleDefinition("noun", "A sense from another dictionary.");
        // The copy has the foreign sense at index 0 and the embedded ones behind it, and leaves
        // the first record as it was.
        var record = embedded with { wordDefinitions = [foreign, .. embedded.wordDefinitions!] };

        // The theme's sense, the group of fish, goes to the front of the embedded senses, which is
        // index 1, as the foreign one holds index 0.
        var inTheme = WordDictionary.InLevelOrder(record, "Animal Groups").wordDefinitions!;
        Assert.Same(foreign, inTheme[0]);
        Assert.Equal("A large group of fish.", inTheme[1].wordDefinition);
        // Both lists are sorted before they are compared, so only a lost, added or doubled sense
        // can fail here, not a changed order.
        Assert.Equal(record.wordDefinitions!.Select(sense => sense.wordDefinition).Order(), inTheme.Select(sense => sense.wordDefinition).Order());
        // With an unknown or empty theme the very same record comes back, not an equal copy.
        Assert.Same(record, WordDictionary.InLevelOrder(record, "No Such Theme"));
        Assert.Same(record, WordDictionary.InLevelOrder(record, ""));
        Assert.Empty(host.Errors);
    }

    /// <summary>The theme's sense leads however the rest of the senses are ordered, and no sense is lost or shown twice.</summary>
    [Theory]
    [InlineData("CLIPPERS", "Hair Salon", "An electric tool with a row of fine moving teeth")]
    [InlineData("ROLLERS", "Hair Salon", "A mechanical device consisting of a cylindrical tube around which the hair is wound")]
    [InlineData("BANGS", "Hair Salon", "A border of hair that is cut short")]
    [InlineData("SCALES", "A Butterfly's Life", "A flattened rigid plate forming part of the body covering")]
    [InlineData("TAILS", "Pocket Change", "(usually plural) the reverse side of a coin")]
    [InlineData("DOUBLES", "Tennis Court", "Tennis played with two players on each side.")]
    public void A_form_opens_with_its_theme_s_sense_on_the_board(string word, string theme, string first)
    {
        var record = WordDictionary.DealWithQueryWordResultNew(word, EmbeddedDictionary.Lookup(word))!;
        // The order is turned round so that a sense cannot pass just because it was first in the
        // dictionary already. The theme has to bring it forward from wherever it stands.
        var reversed = record with { wordDefinitions = [.. record.wordDefinitions!.Reverse()] };
        foreach (var shown in new[] { record, reversed }.Select(each => WordDictionary.InLevelOrder(each, theme).wordDefinitions!))
        {
            Assert.StartsWith(first, shown[0].wordDefinition);
            // Moving a sense must not leave a second copy of it further down.
            Assert.Single(shown, sense => sense.wordDefinition == shown[0].wordDefinition);
            // Each text of the record must still be shown. More texts are allowed, unlike in the
            // test above, which compares the full lists.
            Assert.Superset(
                record.wordDefinitions!.Select(sense => sense.wordDefinition).ToHashSet(),
                shown.Select(sense => sense.wordDefinition).ToHashSet());
        }

        Assert.Same(record, WordDictionary.InLevelOrder(record, "No Such Theme"));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The whole line has to be a note: part of speech in brackets, kind of form, "of", one word of
    /// plain letters and a full stop. "(verb) Past participle of take." matches, while a line that
    /// goes on after the stop, or names a base of two words, does not. A new kind of note has to be
    /// added here, or the tests will take it for a sense.
    /// </summary>
    [GeneratedRegex(@"^\(\w+\) (Plural|Third person|Past tense|Past participle|Present participle|Comparative|Superlative)( and past participle)? of [A-Za-z]+\.$")]
    private static partial Regex FormNote();

    /// <summary>
    /// A null answer is read as an empty array, so an unknown word gives no texts and does not
    /// throw.
    /// </summary>
    private static IEnumerable<string> Texts(string word) =>
        JArray.Parse(EmbeddedDictionary.Lookup(word) ?? "[]").Select(entry => (string)entry["text"]!);
}
