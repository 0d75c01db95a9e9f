namespace Tikklo.Content;

/// <summary>Writes the words that earn a bonus when a player forms them, each with how often it is spoken.</summary>
internal sealed class BonusWordsStep : IPackStep
{
    public IEnumerable<string> Inputs => Vocabulary.Inputs;

    public void Run(Workspace workspace, PackOutput output)
    {
        var vocabulary = new Vocabulary(workspace);
        var rows = vocabulary.Words
            .Order(StringComparer.Ordinal)
            .Select(word => $"{word.ToUpperInvariant()},{vocabulary.TimesSpoken(word)}");
        output.WriteText("Configs/BonusWords", string.Join('\n', rows.Prepend("word,frequency")));
    }
}
