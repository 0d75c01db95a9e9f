namespace Tikklo.Content;

/// <summary>A block of a hand-written text source: a line "[Title] tag tag", then the lines that belong to it.</summary>
internal sealed record Section(string File, string Title, IReadOnlyList<string> Tags, List<string> Lines)
{
    public IEnumerable<string> Words => Lines.SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Reads the sections of a file, without its blank lines and the comments that begin with '#'.</summary>
    public static List<Section> ReadAll(string file)
    {
        List<Section> sections = [];
        foreach (string line in System.IO.File.ReadLines(file).Where(line => line.Trim().Length > 0 && line[0] != '#'))
        {
            if (line[0] == '[' && line[1..].Split(']') is [var title, var tags])
            {
                sections.Add(new Section(file, title, tags.Split(' ', StringSplitOptions.RemoveEmptyEntries), []));
            }
            else
            {
                (sections.LastOrDefault() ?? throw new ContentException(file, $"\"{line}\" stands under no [title].")).Lines.Add(line);
            }
        }

        return sections;
    }

    public ContentException Fault(string reason) => new(File, $"[{Title}] {reason}");
}
