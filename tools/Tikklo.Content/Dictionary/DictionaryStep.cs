using Tikklo.Puzzle;

namespace Tikklo.Content;

/// <summary>Derives the offline dictionary: a few short senses for each word that the game knows.</summary>
internal sealed class DictionaryStep : IPackStep
{
    public IEnumerable<string> Inputs => [.. Vocabulary.Inputs, "tools/Tikklo.Content/Dictionary", "src/Tikklo.Puzzle/Words/Definition.cs"];

    public void Run(Workspace workspace, PackOutput output)
    {
        var vocabulary = new Vocabulary(workspace);
        var lexicon = new Lexicon(workspace, vocabulary);
        var answers = vocabulary.Themes.SelectMany(theme => theme.Words, (_, word) => word.Text).Distinct();
        if (answers.Where(word => !lexicon.Define(word).Any()).ToList() is [_, ..] unknown)
        {
            throw new ContentException(workspace.Source("Words/Themes"), $"These have no definition: {string.Join(", ", unknown)}.");
        }

        if (vocabulary.Words.Where(word => !lexicon.Explains(word)).Order(StringComparer.Ordinal).ToList() is [_, ..] unexplained)
        {
            throw new ContentException(
                workspace.Source("Words/definitions.txt"),
                $"{unexplained.Count} bonus words have no definition; write their senses or leave them out: {string.Join(", ", unexplained)}.");
        }

        Parallel.ForEach(lexicon.Words.Order(StringComparer.Ordinal).GroupBy(Definition.ShardOf), shard =>
            output.WriteText(shard.Key, string.Join('\n', shard.SelectMany(lexicon.Define).Select(definition => definition.ToLine()))));
    }
}
