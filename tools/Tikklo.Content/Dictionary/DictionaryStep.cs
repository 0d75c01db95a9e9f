/*
 * Builds a vocabulary and a lexicon from the workspace, checks them, and writes the dictionary as
 * sharded text. The checks in Run come before the writing, and each throws a ContentException that
 * names the source to edit and the words at fault, so a failed check leaves none of this step's
 * output written. Three passes over the same sorted words then write the definitions, the order of
 * senses in each theme, and the leading sense in each theme. FormsOfRefused and SelfDefining
 * supply two of the checks.
 */
using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>Derives the offline dictionary: every fit sense of each word that the game knows, and their order in each theme.</summary>
internal sealed class DictionaryStep : IPackStep
{
    /// <summary>
    /// The three files of the puzzle project are inputs because their types choose the shard and
    /// the line format of what Run writes.
    /// </summary>
    public IEnumerable<string> Inputs =>
        [.. Vocabulary.Inputs, "tools/Tikklo.Content/Dictionary", "src/Tikklo.Puzzle/Words/Definition.cs", "src/Tikklo.Puzzle/Words/SenseOrder.cs",
         "src/Tikklo.Puzzle/Words/ThemeSense.cs"];

    public void Run(Workspace workspace, PackOutput output)
    {
        var vocabulary = new Vocabulary(workspace);
        var lexicon = new Lexicon(workspace, vocabulary);
        // A word can be an answer in several themes; without Distinct the messages below would
        // repeat it.
        var answers = vocabulary.Themes.SelectMany(theme => theme.Words, (_, word) => word.Text).Distinct().ToList();
        // The pattern matches only a list with at least one item and names it for the message, so
        // an empty list passes. The later checks use the same form, and the first to fail ends the
        // run, hiding what the others would report.
        if (answers.Where(word => lexicon.Define(word).Count == 0).ToList() is [_, ..] unknown)
        {
            throw new ContentException(workspace.Source("Words/Themes"), $"These have no definition: {string.Join(", ", unknown)}.");
        }

        if (vocabulary.Words.Where(word => !lexicon.Explains(word)).Order(StringComparer.Ordinal).ToList() is [_, ..] unexplained)
        {
            throw new ContentException(
                workspace.Source("Words/definitions.txt"),
                $"{unexplained.Count} bonus words have no definition; write their senses or leave them out: {string.Join(", ", unexplained)}.");
        }

        if (lexicon.BareLabels().ToList() is [_, ..] bare)
        {
            throw new ContentException(
                workspace.Source("Words/definitions.txt"),
                $"These senses only say how their word is used; write what each means, or leave it out where the word's other senses say it: {string.Join(", ", bare)}.");
        }

        if (lexicon.Fragments().ToList() is [_, ..] fragments)
        {
            throw new ContentException(
                workspace.Source("Words/definitions.txt"),
                $"These nouns are explained only by a piece of a sentence that names no thing; write what each is under [Labels explained]: {string.Join(", ", fragments)}.");
        }

        if (lexicon.LabelsNotShown is [_, ..] notShown)
        {
            throw new ContentException(
                workspace.Source("Words/definitions.txt"),
                $"The dictionary shows none of these labels; take their lines out: {string.Join(", ", notShown)}.");
        }

        // Each entry shows the form with its base in brackets, as "hornier (horny)". Words that
        // the screening allows by hand are left out.
        if (FormsOfRefused(vocabulary, lexicon).ToList() is [_, ..] formsOfRefused)
        {
            throw new ContentException(
                workspace.Source("Words/screening.txt"),
                $"These are forms of refused words, and must be refused with them: {string.Join(", ", formsOfRefused)}.");
        }

        // Each answer is tried in its themes and also under an empty theme name, which stands for
        // no theme, so one word can be listed more than once.
        if (SelfDefining(lexicon, answers).ToList() is [_, ..] selfDefining)
        {
            throw new ContentException(
                workspace.Source("Words/written-senses.txt"),
                $"These would open with a sense that holds the word itself or another word of its stem: {string.Join(", ", selfDefining)}.");
        }

        // GroupBy keeps this order within each group, so the lines of a shard follow the ordinal
        // order of their words and do not depend on how the lexicon enumerates them.
        var words = lexicon.Words.Order(StringComparer.Ordinal).ToList();
        // Each shard key is one group and so one text, which lets the shards be written in
        // parallel. The lexicon is shared by those threads, so the methods called on it here and
        // below must bear concurrent calls.
        Parallel.ForEach(words.GroupBy(Definition.ShardOf), shard =>
            output.WriteText(shard.Key, string.Join('\n', shard.SelectMany(lexicon.Define).Select(definition => definition.ToLine()))));
        // A word without an order in any theme adds no line, and a shard made up of such words is
        // still written, as empty text.
        Parallel.ForEach(words.GroupBy(SenseOrder.ShardOf), shard => output.WriteText(shard.Key, string.Join('\n',
            from word in shard
            from order in lexicon.OrdersInThemes(word)
            select new SenseOrder(word, order.Theme, order.Order).ToLine())));
        // Themes in which a word has no leading sense are dropped, so a reader of these shards
        // must expect some pairs of word and theme to be absent.
        Parallel.ForEach(words.GroupBy(ThemeSense.ShardOf), shard => output.WriteText(shard.Key, string.Join('\n',
            from word in shard
            from theme in lexicon.ThemesOf(word)
            let lead = lexicon.LeadInTheme(word, theme)
            where lead is not null
            select new ThemeSense(word, theme, lead.PartOfSpeech, lead.Text).ToLine())));
    }

    /// <summary>The bonus words that are forms of a refused word: "hornier" goes with "horny", unless allowed by hand.</summary>
    public static IEnumerable<string> FormsOfRefused(Vocabulary vocabulary, Lexicon lexicon) =>
        from word in vocabulary.Words.Where(word => !vocabulary.Screening.IsAllowed(word)).Order(StringComparer.Ordinal)
        let of = lexicon.BaseOf(word)
        where of is not null && vocabulary.Screening.IsOffensive(of, vocabulary.Words)
        select $"{word} ({of})";

    /// <summary>The answers that would open, in a theme of theirs or elsewhere, with a sense that explains them by themselves
    /// or by another word of their stem.</summary>
    public static IEnumerable<string> SelfDefining(Lexicon lexicon, IEnumerable<string> answers) =>
        from word in answers
        from theme in lexicon.ThemesOf(word).Prepend("")
        let first = lexicon.FirstSense(word, theme)
        where first is not null && SenseRanking.RestatesItself(word, first)
        select theme.Length == 0 ? word : $"{word} in \"{theme}\"";
}
