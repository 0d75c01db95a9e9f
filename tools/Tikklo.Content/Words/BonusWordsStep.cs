namespace Tikklo.Content;

/// <summary>Writes the words that earn a bonus when a player forms them, each with how often it is spoken.</summary>
internal sealed class BonusWordsStep : IPackStep
{
    public IEnumerable<string> Inputs => Vocabulary.Inputs;

    public void Run(Workspace workspace, PackOutput output)
    {
        var vocabulary = new Vocabulary(workspace);
        if (vocabulary.Unread is [_, ..] unread)
        {
            throw new ContentException(
                workspace.Source("Words/screening.txt"),
                $"These are refused only for holding a refused word or being made from one; read them, and list each under [Allowed] or [Refused when read]: {string.Join(", ", unread)}.");
        }

        var rows = vocabulary.Words
            .Order(StringComparer.Ordinal)
            .Select(word => $"{word.ToUpperInvariant()},{vocabulary.TimesSpoken(word)}");
        output.WriteText("Configs/BonusWords", string.Join('\n', rows.Prepend("word,frequency")));
    }
}
