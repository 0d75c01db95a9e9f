namespace Tikklo.Content.Tests;

/// <summary>A copy of the word lists, to change a file of and build the bonus words and the dictionary from.</summary>
internal sealed class CopiedWords : IDisposable
{
    /// <summary>The database's senses as the checkout's screening lets them through: read once, for every copy that keeps it.</summary>
    private static readonly Lazy<IReadOnlyDictionary<string, List<Sense>>> Database = new(() =>
    {
        var checkout = Workspace.Find();
        return Lexicon.ReadDatabase(checkout, new Vocabulary(checkout));
    });

    /// <summary>The database's senses as the checkout's screening lets them through, for the checkout's own lexicon too.</summary>
    public static IReadOnlyDictionary<string, List<Sense>> CheckoutDatabase => Database.Value;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tikklo-words-");

    public CopiedWords()
    {
        var checkout = Workspace.Find();
        Workspace = new Workspace(folder.FullName);
        foreach (string file in Directory.GetFiles(checkout.Source("Words"), "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(Workspace.Source("Words"), Path.GetRelativePath(checkout.Source("Words"), file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        Directory.CreateSymbolicLink(Path.Combine(Workspace.Content, "node_modules"), Path.Combine(checkout.Content, "node_modules"));
    }

    public Workspace Workspace { get; }

    /// <summary>Where a pack of the copy writes.</summary>
    public PackOutput Output => new(Path.Combine(folder.FullName, "out"));

    /// <summary>Rewrites one of the word files ("senses.txt"), and gives its path.</summary>
    public string Change(string file, Func<string, string> change)
    {
        string path = Workspace.Source($"Words/{file}");
        File.WriteAllText(path, change(File.ReadAllText(path)));
        return path;
    }

    /// <summary>Rewrites one of the word files without the lines that begin so.</summary>
    public string Drop(string file, string lineStart) =>
        Change(file, text => string.Join('\n', text.Split('\n').Where(line => !line.StartsWith(lineStart, StringComparison.Ordinal))));

    /// <summary>Rewrites one of the word files with a line put in at the head of a section.</summary>
    public string Insert(string file, string section, string line) =>
        Change(file, text => text.Replace(section + "\n", $"{section}\n{line}\n", StringComparison.Ordinal));

    /// <summary>The fault on which reading the lists stops.</summary>
    public ContentException LexiconFault()
    {
        var vocabulary = new Vocabulary(Workspace);
        bool keepsScreening = File.ReadAllText(Workspace.Source("Words/screening.txt")) == File.ReadAllText(Workspace.Find().Source("Words/screening.txt"));
        return Assert.Throws<ContentException>(() => keepsScreening ? new Lexicon(Workspace, vocabulary, Database.Value) : new Lexicon(Workspace, vocabulary));
    }

    /// <summary>The lexicon of the copy, from the checkout's reading of the database: the copy must keep the screening.</summary>
    public Lexicon ReadLexicon() => new(Workspace, new Vocabulary(Workspace), Database.Value);

    /// <summary>The fault on which packing the dictionary stops.</summary>
    public ContentException PackFault() => Assert.Throws<ContentException>(() => new DictionaryStep().Run(Workspace, Output));

    public void Dispose() => folder.Delete(recursive: true);
}
