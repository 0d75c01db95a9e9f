namespace Tikklo.Content;

/// <summary>Knows the lower-case words that a family game must neither show nor reward.</summary>
internal sealed class Screening
{
    private readonly HashSet<string> allowed;
    private readonly HashSet<string> blocked;
    private readonly HashSet<string> unfitInDefinition;
    private readonly string[] roots;

    public Screening(Workspace workspace)
    {
        var lists = Section.ReadAll(workspace.Source("Words/screening.txt")).ToDictionary(list => list.Title, list => list.Words);
        allowed = [.. lists["Allowed"]];
        roots = [.. lists["Blocked inside any word"]];
        var listed = Vocabulary.ReadPackage<string>(workspace, "naughty-words/en.json").Where(Vocabulary.IsPlainWord);
        blocked = [.. listed.Concat(lists["Blocked"]).Concat(roots).Except(allowed).SelectMany(WithInflections).Except(allowed)];
        unfitInDefinition = [.. blocked.Except(lists["Harmless in a definition"]), .. lists["Marks of an unfit sense"]];
    }

    public IReadOnlySet<string> BlockedWords => blocked;

    public bool IsOffensive(string word) => blocked.Contains(word) || (roots.Any(word.Contains) && !allowed.Contains(word));

    public bool IsUnfitDefinition(string[] words) =>
        words.Concat(words.Zip(words.Skip(1), (first, second) => $"{first}_{second}")).Any(unfitInDefinition.Contains);

    private static IEnumerable<string> WithInflections(string word) => [word, Spelling.Plural(word), .. Spelling.VerbForms(word)];
}
