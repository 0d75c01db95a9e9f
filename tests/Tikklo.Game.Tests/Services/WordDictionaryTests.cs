/*
 * Checks word look-ups against a local server that plays the dictionary service, and against the
 * embedded dictionary. Ask sends a word through the controller and its callback adds the result to
 * a shared list, so tests wait for the list to grow and then read it by position. Await is for
 * real network replies and holds game time still, while Host.Run moves game time and is used where
 * a time-out or a later frame is wanted. The last theory skips the network and feeds replies
 * straight to the parser.
 */
namespace Tikklo.Game.Tests;

public sealed class WordDictionaryTests : IDisposable
{
    private const string Goose = """[{ "text": "A <em>water</em> bird.", "partOfSpeech": "noun", "sourceDictionary": "ahd" }]""";

    private readonly GameFixture game = new();
    private readonly LoopbackServer server = new();
    private readonly List<DictionaryWordRet> answers = [];

    public WordDictionaryTests() => ServiceSettings.Current.dictionaryUrl = server.Address;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_word_is_asked_for_once_in_lower_case_and_escaped()
    {
        server.Always(Goose);
        Ask("GO/O?SE&#");
        game.Await(() => answers.Count == 1);
        // There is no wait after this second request: the remembered answer has to arrive within
        // the call, and the server must have seen one request only.
        Ask("GO/O?SE&#");

        Assert.Equal(2, answers.Count);
        Assert.Equal("noun: A water bird.", Senses(answers[1].queryWordDefinitions![0]));
        Assert.StartsWith("/v4/word.json/go%2Fo%3Fse%26%23/definitions?limit=20&sourceDictionaries=", server.Requests.Single().Path);
    }

    /// <summary>
    /// A 404 is an error even with a well-formed body, and so is a JSON object where a list is
    /// expected. An empty body counts as a word without an entry.
    /// </summary>
    [Theory]
    [InlineData(404, Goose, DictionaryQueryWordStatus.QueryWordError)]
    [InlineData(200, """[{ "text": "cut off" """, DictionaryQueryWordStatus.QueryWordError)]
    [InlineData(200, "<html>", DictionaryQueryWordStatus.QueryWordError)]
    [InlineData(200, """{ "message": "no key" }""", DictionaryQueryWordStatus.QueryWordError)]
    [InlineData(200, "", DictionaryQueryWordStatus.QueryWordEmpty)]
    public void A_failed_lookup_is_answered_and_not_remembered(int status, string body, DictionaryQueryWordStatus expected)
    {
        server.Always(body, status);
        Ask("goose");
        game.Await(() => answers.Count == 1);
        // The server now gives a good reply to the same word. Had the failure been remembered, the
        // second answer would repeat it.
        server.Always(Goose);
        Ask("goose");
        game.Await(() => answers.Count == 2);

        Assert.Equal(new DictionaryWordRet(expected, null), answers[0]);
        Assert.Equal(DictionaryQueryWordStatus.QueryWordSuccess, answers[1].QueryQueryWordStatus);
    }

    [Fact]
    public void A_refused_connection_is_an_error()
    {
        ServiceSettings.Current.dictionaryUrl = LoopbackServer.DeadAddress();
        Ask("goose");
        game.Await(() => answers.Count == 1);
        Assert.Equal(DictionaryQueryWordStatus.QueryWordError, answers[0].QueryQueryWordStatus);
    }

    [Fact]
    public void A_silent_service_is_given_up_after_seven_seconds()
    {
        server.Hang();
        Ask("goose");
        // Nothing may be answered at 6.5 seconds; one more second makes 7.5, past the limit of
        // seven.
        game.Host.Run(6.5f);
        Assert.Empty(answers);

        game.Host.Run(1);
        Assert.Equal(DictionaryQueryWordStatus.QueryWordTimeout, Assert.Single(answers).QueryQueryWordStatus);
    }

    [Fact]
    public void Without_an_address_the_embedded_dictionary_answers_on_a_later_frame()
    {
        ServiceSettings.Current.dictionaryUrl = "";
        Ask("GEESE");
        Ask("QQQQ");
        // Even without a network the callback must not run inside QueryWord. The answers then come
        // in the order of asking.
        Assert.Empty(answers);

        game.Host.Run(0.1f);
        Assert.Contains("bird", Senses(answers[0].queryWordDefinitions![0]));
        Assert.Equal(DictionaryQueryWordStatus.QueryWordEmpty, answers[1].QueryQueryWordStatus);
    }

    /// <summary>
    /// In the third case source a has a sense without a part of speech, so b is taken whole, and "1
    /// &lt; 2" is not mistaken for markup. In the fourth b has no text, so a serves after all, with
    /// its part of speech left blank.
    /// </summary>
    [Theory]
    [InlineData("[]", null)]
    [InlineData("[1, null, { 'text': ['a'], 'partOfSpeech': {}, 'sourceDictionary': 'a' }]", null)]
    [InlineData(
        "[{ text: 'one', sourceDictionary: 'a' }, { text: 'two', partOfSpeech: 'n', sourceDictionary: 'b' },"
        + " { text: 'three', partOfSpeech: 'v', sourceDictionary: 'a' }, { text: '1 < 2', partOfSpeech: 'v', sourceDictionary: 'b' }]",
        "n: two|v: 1 < 2")]
    [InlineData("[{ text: 'one', sourceDictionary: 'a' }, { text: '', partOfSpeech: 'n', sourceDictionary: 'b' }]", ": one")]
    public void Only_the_senses_of_the_first_usable_source_are_kept(string reply, string? expected) =>
        Assert.Equal(expected, Senses(WordDictionary.DealWithQueryWordResultNew("word", reply)!));

    private void Ask(string word) => DictionaryController.Instance.QueryWord(word, (_, result) => answers.Add(result));

    /// <summary>
    /// Null means that the record has no list of senses, which differs from an empty string for an
    /// empty list.
    /// </summary>
    private static string? Senses(DictionaryQueryWordDefinition record) =>
        record.wordDefinitions is { } senses
            ? string.Join('|', senses.Select(sense => $"{sense.partOfSpeech}: {sense.wordDefinition}"))
            : null;
}
