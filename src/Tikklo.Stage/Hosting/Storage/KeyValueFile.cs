using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tikklo.Stage;

/// <summary>Texts by key in one JSON file that survives a crash at any moment of a write.</summary>
/// <remarks>The file is replaced atomically, and the one that it replaces is kept to fall back on.</remarks>
internal sealed partial class KeyValueFile
{
    /// <summary>The last entry, which finds damage that leaves the JSON whole. A file written by hand may leave it out.</summary>
    private const string ChecksumKey = "#checksum";

    /// <summary>
    /// What the key of a text's own checksum begins with; that entry follows the text, so that damage can be found text by text.
    /// A file written before texts had them, or by hand, may leave them out: such a text is judged as a file-wide checksum allows.
    /// </summary>
    private const string SumPrefix = "#sum:";

    internal const string WrittenTwice = "it is written twice";
    internal const string WrongSum = "its checksum is wrong";

    internal const string DoubtedMessage =
        "The file {0} is not whole ({1}), and {2} keeps it as it was; each of its texts that its reader finds whole is kept, and the file before stands in for the others.";
    internal const string UnreadableMessage = "The file {0} can't be read, and is left as it is: {1}";

    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    private readonly string path;
    private readonly OrderedDictionary<string, string> entries;
    private bool hasUnsavedChanges;
    private bool isFailing;
    private OrderedDictionary<string, string>? backup;

    /// <summary>The entries as the file on disk holds them; null while there is no readable file.</summary>
    private OrderedDictionary<string, string>? written;

    /// <summary>Keys whose texts nobody has vouched for yet, so the file before may hold their only good copies.</summary>
    private readonly HashSet<string> unvouched = [];

    /// <summary>Keys whose texts were put back from the file before, in place of the ones on disk that are damaged.</summary>
    private readonly HashSet<string> putBack = [];

    /// <summary>Keys that a damaged file lacks, whose texts the file before gives.</summary>
    private readonly HashSet<string> takenFromBackup = [];

    /// <summary>Texts of a file that is not whole, where they differ from the file before, until their readers vouch for them.</summary>
    private readonly Dictionary<string, string> doubted = [];

    /// <summary>Keys whose texts in the file are known to be damaged, with how: no reader may vouch for them.</summary>
    private readonly Dictionary<string, string> damaged = [];

    /// <summary>The texts of the copies that earlier starts set aside, newest first; read only while neither file is whole.</summary>
    private readonly List<(string File, OrderedDictionary<string, string> Texts)> keptCopies = [];

    /// <summary>Whether the file on disk is as a save of this class leaves it; one that is not is rewritten whole by the next save.</summary>
    private bool isWrittenWhole = true;

    /// <exception cref="UnreadableFileException">The system refuses to read the file or the one before it; neither is touched.</exception>
    public KeyValueFile(string path)
    {
        this.path = path;
        var current = Load(path);
        var before = Load(BackupPath);
        backup = before?.Texts ?? [];
        if (current is null)
        {
            // With no readable file, the one before takes its place, and a whole one is as good as a file of this run.
            written = null;
            entries = before is { IsWhole: true } ? new(before.Texts) : Doubt(before ?? Loaded.Nothing, []);
            IsDamaged = before is { IsWhole: false };
        }
        else
        {
            written = current.IsWhole ? current.Texts : Doubt(current, backup);
            entries = new(written);
            isWrittenWhole = current.IsWhole;
            IsDamaged = !current.IsWhole;
            if (IsDamaged)
            {
                takenFromBackup.UnionWith(entries.Keys.Except(current.Texts.Keys));
            }
        }

        hasUnsavedChanges = !isWrittenWhole;

        // With no whole file left, the copies set aside by earlier starts may hold the only texts that still read.
        if (current is not { IsWhole: true } && before is not { IsWhole: true })
        {
            keptCopies = LoadKeptCopies(path);
        }
    }

    private string BackupPath => path + ".previous";

    /// <summary>Whether the file that was read is not whole, so that its texts are read one by one.</summary>
    public bool IsDamaged { get; }

    /// <summary>Whether the text of the key is there only because the file before holds it, and the damaged file doesn't.</summary>
    public bool IsTakenFromBackup(string key) => takenFromBackup.Contains(key);

    public IEnumerable<string> Keys => entries.Keys;

    public string? Get(string key) => entries.GetValueOrDefault(key);

    /// <summary>The text of a file that is not whole, where it differs from the copy before; <see cref="Get"/> gives that copy.</summary>
    public string? GetDoubted(string key) => doubted.GetValueOrDefault(key);

    /// <summary>How the text of the key in the file is damaged, where its own checksum or the file shows it; null otherwise.</summary>
    /// <remarks><see cref="GetDoubted"/> then gives that text, and <see cref="Get"/> the copy before, for good.</remarks>
    public string? DamageOf(string key) => damaged.GetValueOrDefault(key);

    /// <summary>Takes the doubted text of the key as good: its reader has found it whole. A text known to be damaged stays doubted.</summary>
    public void Vouch(string key)
    {
        if (!damaged.ContainsKey(key) && doubted.Remove(key, out string? text))
        {
            Set(key, text);
            written?[key] = text;
        }
    }

    /// <summary>The value in the file that the last completed save replaced; null when that has none or can't be read.</summary>
    public string? GetFromBackup(string key) => (backup ??= Load(BackupPath)?.Texts ?? []).GetValueOrDefault(key);

    /// <summary>The texts of the key in the copies that earlier starts set aside, newest first, with the name of each copy.</summary>
    /// <remarks>Empty while the file or the one before is whole: only then may a record have no other copy that reads.</remarks>
    public IEnumerable<(string File, string Text)> GetFromKeptCopies(string key) =>
        keptCopies.Where(copy => copy.Texts.ContainsKey(key)).Select(copy => (Path.GetFileName(copy.File), copy.Texts[key]));

    /// <summary>Sets a value that was taken from the file before; the next save keeps it there too, in place of the one on disk.</summary>
    public void PutBack(string key, string value)
    {
        Set(key, value);
        putBack.Add(key);
    }

    /// <summary>Until it is released, each save leaves the key's copy in the file before as it is, and the other keys go on.</summary>
    public void HoldBackupFor(string key) => unvouched.Add(key);

    public void ReleaseBackupFor(string key) => unvouched.Remove(key);

    public void Set(string key, string value)
    {
        hasUnsavedChanges |= Get(key) != value;
        entries[key] = value;
    }

    public void Remove(string key) => hasUnsavedChanges |= entries.Remove(key);

    public void Clear()
    {
        hasUnsavedChanges |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>False when the file can't be written: what was on disk is then untouched, and the changes stay pending.</summary>
    public bool Save()
    {
        if (!hasUnsavedChanges)
        {
            return true;
        }

        try
        {
            ReplaceFile();
            hasUnsavedChanges = isFailing = false;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // Saving is tried again and again while the disk stays full, and one line says it all.
            if (!isFailing)
            {
                StageLog.Error($"The file {Path.GetFileName(path)} can't be written; its changes are kept until it can: {fault.Message}");
            }

            isFailing = true;
            Store.NoteWriteTrouble(fault);
        }

        return !isFailing;
    }

    /// <summary>The texts of a file, or null when there is none or it doesn't parse, in which case it is set aside.</summary>
    /// <exception cref="UnreadableFileException">The system refuses to read it.</exception>
    private static Loaded? Load(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        byte[]? bytes;
        try
        {
            bytes = SaveFile.Read(file);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // Nothing is wrong with its text that anybody knows of, and it is the player's: it stays as it is. A pipe or a device
            // is no save, but what stands in its place may be the player's too.
            StageLog.Error(string.Format(CultureInfo.InvariantCulture, UnreadableMessage, Path.GetFileName(file), fault.Message));
            throw new UnreadableFileException(file, fault);
        }

        if (bytes is null)
        {
            // No play makes a file so large, and reading it would take the memory that the game needs; it goes out of the way whole.
            string aside = MoveAside(file);
            StageLog.Error(string.Format(CultureInfo.InvariantCulture, DoubtedMessage, Path.GetFileName(file), $"it is larger than {SaveFile.LargestSize >> 20} MB", Path.GetFileName(aside)));
            return new Loaded([], "it is too large");
        }

        var loaded = ParseOrSalvage(bytes);
        if (loaded.Flaw is { } flaw)
        {
            string copy = KeepCopy(file, bytes);
            StageLog.Error(string.Format(CultureInfo.InvariantCulture, DoubtedMessage, Path.GetFileName(file), flaw, Path.GetFileName(copy)));
        }

        return loaded;
    }

    /// <summary>The file as <see cref="Parse"/> reads it, or, when it doesn't parse, every text that can still be read from it.</summary>
    private static Loaded ParseOrSalvage(byte[] bytes)
    {
        try
        {
            return Parse(bytes);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or ArgumentException)
        {
            string reason = bytes.Length == 0 ? "it is empty" : $"it doesn't parse: {fault.Message}";
            return Judge(Salvage(bytes), [reason]);
        }
    }

    /// <summary>
    /// Every pair of a key and a text that still stands whole in a file that doesn't parse, in its order: a file cut short keeps
    /// what comes before the cut, and a run of zeros or a broken byte costs only the text that it falls in.
    /// </summary>
    /// <remarks>Each text is judged afterwards by its reader, as any text of a file that is not whole is.</remarks>
    internal static List<KeyValuePair<string, string>> Salvage(ReadOnlySpan<byte> bytes)
    {
        // One char a byte, so that the pattern sees the bytes as they are and a broken one can't hide in a decoded sign.
        string raw = Encoding.Latin1.GetString(bytes);
        var pairs = new List<KeyValuePair<string, string>>();
        foreach (Match pair in PairPattern().Matches(raw))
        {
            if (Unquote(bytes, pair.Groups["key"]) is { } key && key != ChecksumKey && Unquote(bytes, pair.Groups["text"]) is { } text)
            {
                pairs.Add(KeyValuePair.Create(key, text));
            }
        }

        return pairs;
    }

    /// <summary>The JSON string at the match, with its quotes, as text; null where it is not valid UTF-8 or a valid string.</summary>
    private static string? Unquote(ReadOnlySpan<byte> bytes, System.Text.RegularExpressions.Group quoted)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes.Slice(quoted.Index - 1, quoted.Length + 2));
            return reader.Read() ? reader.GetString() : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A key and its text: two strings of no control sign, with a colon between them.</summary>
    [GeneratedRegex("""
        "(?<key>(?:[^"\\\x00-\x1f]|\\.)*)"[ \t\r\n]*:[ \t\r\n]*"(?<text>(?:[^"\\\x00-\x1f]|\\.)*)"
        """, RegexOptions.CultureInvariant | RegexOptions.ExplicitCapture)]
    private static partial Regex PairPattern();

    /// <summary>The copies that earlier starts set aside of the file and of the one before it, newest first.</summary>
    private static List<(string File, OrderedDictionary<string, string> Texts)> LoadKeptCopies(string file)
    {
        var copies = new List<(string File, OrderedDictionary<string, string> Texts)>();
        try
        {
            string folder = Path.GetDirectoryName(file)!;
            string name = Path.GetFileName(file);
            var found = Directory.EnumerateFiles(folder, name + ".damaged-*")
                .Concat(Directory.EnumerateFiles(folder, name + ".previous.damaged-*"))
                .Select(copy => new FileInfo(copy))
                .OrderByDescending(copy => copy.LastWriteTimeUtc);
            foreach (var copy in found)
            {
                // A copy too large to be a save, or no file at all, gives nothing.
                if (ReadCopy(copy.FullName) is not { } bytes)
                {
                    continue;
                }

                var loaded = ParseOrSalvage(bytes);
                var texts = new OrderedDictionary<string, string>(loaded.Texts.Where(text => !loaded.Damaged.ContainsKey(text.Key)));
                if (texts.Count > 0)
                {
                    copies.Add((copy.FullName, texts));
                }
            }
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            StageLog.Warning($"The copies set aside beside {Path.GetFileName(file)} can't be read: {fault.Message}");
        }

        return copies;
    }

    /// <summary>
    /// Reads the one JSON object of texts at the start of the file. A byte-order mark before it, bytes after it or a wrong
    /// checksum leave it readable, but not whole: each of its texts must then be found whole by its reader.
    /// </summary>
    private static Loaded Parse(byte[] json)
    {
        var bytes = json.AsSpan();
        bool hasMark = bytes.StartsWith(Utf8Mark);
        var reader = new Utf8JsonReader(hasMark ? bytes[Utf8Mark.Length..] : bytes);
        using var document = JsonDocument.ParseValue(ref reader);
        bool hasTail = reader.BytesConsumed < bytes.Length - (hasMark ? Utf8Mark.Length : 0);
        List<KeyValuePair<string, string>> stored =
            [.. document.RootElement.EnumerateObject().Select(entry => KeyValuePair.Create(entry.Name, entry.Value.GetString() ?? ""))];
        string? checksum = stored.FindLast(entry => entry.Key == ChecksumKey).Value;
        stored.RemoveAll(entry => entry.Key == ChecksumKey);
        bool isSound = checksum is null || checksum == ChecksumOf(stored);
        return Judge(stored, [
            .. isSound ? [] : new[] { WrongSum },
            .. hasMark ? ["it begins with a byte-order mark"] : Array.Empty<string>(),
            .. hasTail ? ["bytes follow its end"] : Array.Empty<string>(),
        ]);
    }

    /// <summary>
    /// The texts of a file, each judged by its own checksum where it has one: a text that fails it, or a key written twice, is
    /// damaged, and makes the file not whole.
    /// </summary>
    /// <param name="flaws">What is wrong with the file as a whole; a wrong file-wide checksum already says what the texts' would.</param>
    private static Loaded Judge(List<KeyValuePair<string, string>> pairs, List<string> flaws)
    {
        var texts = new OrderedDictionary<string, string>();
        var sums = new Dictionary<string, string>();
        var damaged = new Dictionary<string, string>();
        foreach (var (key, text) in pairs)
        {
            if (key.StartsWith(SumPrefix, StringComparison.Ordinal))
            {
                sums[key[SumPrefix.Length..]] = text;
            }
            else if (!texts.TryAdd(key, text))
            {
                // Neither copy can be told from the other.
                damaged[key] = WrittenTwice;
            }
        }

        var sound = new HashSet<string>();
        foreach (var (key, text) in texts)
        {
            if (sums.TryGetValue(key, out string? sum) && !damaged.ContainsKey(key))
            {
                if (sum == SumOf(key, text))
                {
                    sound.Add(key);
                }
                else
                {
                    damaged[key] = WrongSum;
                }
            }
        }

        if (!flaws.Contains(WrongSum))
        {
            flaws.AddRange(damaged.Select(entry => $"{entry.Key}: {entry.Value}"));
        }

        return new Loaded(texts, flaws.Count == 0 ? null : string.Join(", ", flaws)) { Damaged = damaged, Sound = sound };
    }

    private static string ChecksumOf(IEnumerable<KeyValuePair<string, string>> texts)
    {
        var checksum = new Checksum();
        foreach (var (key, value) in texts)
        {
            checksum.Add(Encoding.UTF8.GetBytes($"{key}={value}\n"));
        }

        return checksum.ToString();
    }

    /// <summary>The checksum of one text, which takes its key in too, so that a text found under another key fails it.</summary>
    private static string SumOf(string key, string text) => ChecksumOf([KeyValuePair.Create(key, text)]);

    /// <summary>Copies a file that is not whole beside it, unless a copy is there already; gives the copy's name.</summary>
    /// <remarks>Its texts are read one by one and the next save replaces it, which would take the ones that fail with it.</remarks>
    private static string KeepCopy(string file, byte[] bytes)
    {
        try
        {
            var copies = Enumerable.Range(1, int.MaxValue).Select(n => DamagedName(file, n)).TakeWhile(File.Exists).ToList();
            if (copies.Find(copy => new FileInfo(copy).Length == bytes.Length && ReadCopy(copy) is { } held && held.AsSpan().SequenceEqual(bytes)) is { } kept)
            {
                return kept;
            }

            string name = FreeDamagedName(file);
            SavesLock.Current?.BeforeWriting();
            try
            {
                File.WriteAllBytes(name, bytes);
            }
            catch (Exception fault) when (IsDiskFault(fault))
            {
                // A part of a copy is no copy, and a full disk has no room for it.
                DeleteDraft(name);
                throw;
            }

            return name;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            StageLog.Error($"The file {Path.GetFileName(file)} can't be copied aside: {fault.Message}");
            return Path.GetFileName(file);
        }
    }

    /// <summary>The bytes of a copy set aside; null when it is too large to be a save, or no plain file.</summary>
    private static byte[]? ReadCopy(string copy)
    {
        try
        {
            return SaveFile.Read(copy);
        }
        catch (SaveFile.NotAFileException)
        {
            return null;
        }
    }

    /// <summary>Moves a file that can't be read out of the way, to a name beside it; gives that name, or its own when it stays.</summary>
    private static string MoveAside(string file)
    {
        try
        {
            string name = FreeDamagedName(file);
            SavesLock.Current?.BeforeWriting();
            File.Move(file, name);
            return name;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            StageLog.Error($"The file {Path.GetFileName(file)} can't be moved aside: {fault.Message}");
            return file;
        }
    }

    private static string DamagedName(string file, int n) => $"{file}.damaged-{n}";

    private static string FreeDamagedName(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => DamagedName(file, n)).First(name => !File.Exists(name));

    /// <summary>
    /// The texts of a file that is not whole that its readers may take as they are: those whose own checksums hold, and those that
    /// are the same in the file before, unless they are known to be damaged. Each of the others is doubted, and its copy before, where there is one, stands in for it
    /// until it is vouched for; one that is known to be damaged is never vouched for.
    /// </summary>
    private OrderedDictionary<string, string> Doubt(Loaded file, OrderedDictionary<string, string> before)
    {
        var trusted = new OrderedDictionary<string, string>();
        foreach (var (key, text) in file.Texts)
        {
            string? copy = before.GetValueOrDefault(key);
            if (!file.Damaged.ContainsKey(key) && (file.Sound.Contains(key) || copy == text))
            {
                trusted[key] = text;
                continue;
            }

            doubted[key] = text;
            if (file.Damaged.TryGetValue(key, out string? damage))
            {
                damaged[key] = damage;
            }

            if (copy is not null)
            {
                trusted[key] = copy;
            }
        }

        // A key that the damage may have renamed keeps its copy too.
        foreach (var (key, copy) in before)
        {
            trusted.TryAdd(key, copy);
        }

        return trusted;
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private void ReplaceFile()
    {
        try
        {
            ReplaceFileOrThrow();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A draft that can't be finished only takes room, and a full disk has none to spare.
            DeleteDraft(path + ".new");
            DeleteDraft(BackupPath + ".new");
            throw;
        }
    }

    /// <summary>Removes a draft that a failed write left behind; what stands in its way is not the game's, and stays.</summary>
    internal static void DeleteDraft(string draft)
    {
        try
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            StageLog.Warning($"The draft {Path.GetFileName(draft)} can't be removed: {fault.Message}");
        }
    }

    private void ReplaceFileOrThrow()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Nothing is written while another copy may write the same saves.
        SavesLock.Current?.BeforeWriting();
        string draft = WriteDraft(path, entries, Step);
        if (File.Exists(path))
        {
            List<string> held = written is null ? [] :
            [
                .. unvouched.Union(putBack).Where(key => GetFromBackup(key) is { } kept && written.GetValueOrDefault(key) != kept),
            ];
            if (held.Count == 0 && isWrittenWhole)
            {
                // Between these two moves there is only the backup, which is then the last completed save.
                File.Move(path, BackupPath, overwrite: true);
                backup = written;
            }
            else
            {
                // The last completed save becomes the one before, except for the texts that only the old one has good; written
                // anew, it is whole even where the file on disk was not.
                var previous = new OrderedDictionary<string, string>(written!);
                foreach (string key in held)
                {
                    previous[key] = GetFromBackup(key)!;
                }

                File.Move(WriteDraft(BackupPath, previous), BackupPath, overwrite: true);
                backup = previous;
            }

            Step(WriteStep.OldSetBack);
        }

        File.Move(draft, path, overwrite: true);
        written = new(entries);
        isWrittenWhole = true;
        putBack.Clear();
        Step(WriteStep.Replaced);
    }

    /// <summary>The texts of a file, and what keeps it from being as a save leaves it, if anything.</summary>
    private sealed record Loaded(OrderedDictionary<string, string> Texts, string? Flaw)
    {
        public static Loaded Nothing => new([], null);

        public bool IsWhole => Flaw is null;

        /// <summary>Keys whose texts are damaged, with how.</summary>
        public IReadOnlyDictionary<string, string> Damaged { get; init; } = new Dictionary<string, string>();

        /// <summary>Keys whose texts pass their own checksums.</summary>
        public IReadOnlySet<string> Sound { get; init; } = new HashSet<string>();
    }

    private void Step(WriteStep step) => WriteSteps.Heard?.Invoke(Path.GetFileName(path), step);

    /// <summary>Writes the texts beside the file, and gives the name of what is to be moved over it.</summary>
    /// <param name="step">Hears how far the draft has come, where a watcher cares.</param>
    private static string WriteDraft(string file, OrderedDictionary<string, string> texts, Action<WriteStep>? step = null)
    {
        string draft = file + ".new";
        using (var stream = File.Create(draft))
        {
            step?.Invoke(WriteStep.DraftBegun);
            WriteEntries(stream, texts);
            stream.Flush(flushToDisk: true);
        }

        step?.Invoke(WriteStep.DraftWritten);
        return draft;
    }

    private static void WriteEntries(Stream stream, OrderedDictionary<string, string> texts)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        var written = new List<KeyValuePair<string, string>>();
        foreach (var (key, value) in texts)
        {
            written.Add(KeyValuePair.Create(key, value));
            written.Add(KeyValuePair.Create(SumPrefix + key, SumOf(key, value)));
        }

        foreach (var (key, value) in written)
        {
            writer.WriteString(key, value);
        }

        writer.WriteString(ChecksumKey, ChecksumOf(written));
        writer.WriteEndObject();
    }
}
