/*
 * Turns JSON sources into compact UTF-8 resources, some of them enciphered. Run reads the key and
 * the list of patterns first, so that faulty settings stop the step before it writes anything. It
 * then groups the source files by resource path, joins the files of a table folder into one array,
 * and hands each result to PackOutput. Faults in the JSON or its rows become a ContentException
 * that names the source file.
 */
using System.IO.Enumeration;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tikklo.Foundation;

namespace Tikklo.Content;

/// <summary>Packs the JSON under content/Configs and content/Settings, enciphering what the build settings list.</summary>
/// <remarks>The files in a folder of Configs/Data are one table, in which a row's first member is its key.</remarks>
internal sealed class ConfigStep : IPackStep
{
    private const string TablesFolder = "Configs/Data/";

    private static readonly string[] SourceFolders = ["Configs", "Settings"];
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    /// <summary>
    /// The relaxed encoder keeps letters such as é as they are, two bytes in UTF-8, where the
    /// default would write a six-character escape.
    /// </summary>
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public IEnumerable<string> Inputs =>
    [
        .. SourceFolders.Select(folder => $"content/{folder}"),
        "src/Tikklo.Foundation/Utils/Ciphers",
        "tools/Tikklo.Content/Packing/ConfigStep.cs",
    ];

    public void Run(Workspace workspace, PackOutput output)
    {
        string key = ReadResourceKey(workspace);
        string[] enciphered = ReadSettings<BuildSettings>(SettingsSource(workspace, BuildSettings.BuildSettingsAssetName)).fileToEncrypt;
        // GetFiles promises no order, and GroupBy keeps the order it is given, so this sort fixes
        // the order of the rows in a joined table.
        var resources = SourceFolders
            .SelectMany(folder => Directory.GetFiles(workspace.Source(folder), "*.json", SearchOption.AllDirectories))
            .Order(StringComparer.Ordinal)
            .GroupBy(file => ResourcePathOf(workspace, file));
        foreach (var files in resources)
        {
            // A file whose own path equals the resource path is packed as it stands.
            // Configs/Data/A.json stays whole, while Configs/Data/B/1.json has the resource path
            // Configs/Data/B and goes through Join, even if it is alone in its folder.
            bool isJoined = files.Any(file => SourcePathOf(workspace, file) != files.Key);
            byte[] bytes = Encoding.UTF8.GetBytes((isJoined ? Join(files) : Parse(files.Single())).ToJsonString(Compact));
            // Patterns are compared with the resource path, which has no extension, and case
            // counts. A * also matches across slashes.
            bool isSecret = enciphered.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, files.Key, ignoreCase: false));
            output.WriteData(files.Key, isSecret ? EncryptUtility.EncryptDataByAES(bytes, key) : bytes);
        }
    }

    private static string SourcePathOf(Workspace workspace, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(workspace.Content, file), null).Replace('\\', '/');

    private static string ResourcePathOf(Workspace workspace, string file)
    {
        string path = SourcePathOf(workspace, file);
        return path.StartsWith(TablesFolder, StringComparison.Ordinal) ? TablesFolder + path[TablesFolder.Length..].Split('/')[0] : path;
    }

    private static JsonNode Parse(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: Strict) ?? throw new ContentException(file, "It holds nothing.");
        }
        catch (JsonException fault)
        {
            throw new ContentException(file, fault.Message);
        }
    }

    private static JsonArray Join(IEnumerable<string> files)
    {
        JsonArray table = [];
        Dictionary<string, string> fileByKey = [];
        foreach (string file in files)
        {
            foreach (var row in Parse(file) as JsonArray ?? throw new ContentException(file, "A table must be a list of rows."))
            {
                // An empty object, a null first value and a row that is no object all end in the
                // exception. Keys are compared as text, so the number 1 and the string "1" clash,
                // across files as well as within one.
                string key = (row as JsonObject)?.FirstOrDefault().Value?.ToString()
                    ?? throw new ContentException(file, "A row must be an object whose first member is its key.");
                if (!fileByKey.TryAdd(key, file))
                {
                    throw new ContentException(file, $"The key \"{key}\" is already in {Path.GetFileName(fileByKey[key])}.");
                }

                // A JsonNode can have only one parent, and this row still belongs to the array
                // that Parse returned, so adding it without a clone would throw.
                table.Add(row!.DeepClone());
            }
        }

        return table;
    }

    /// <summary>
    /// Both keys are checked though only the resource key is returned, so a malformed scramble key
    /// also stops this step. ASCII makes the length in characters equal the length in bytes.
    /// </summary>
    private static string ReadResourceKey(Workspace workspace)
    {
        string file = SettingsSource(workspace, CipherKeys.AssetName);
        var keys = ReadSettings<CipherKeys>(file);
        RequireLength(nameof(keys.resourceKey), keys.resourceKey, CipherKeys.ResourceKeyLength);
        RequireLength(nameof(keys.scrambleKey), keys.scrambleKey, CipherKeys.ScrambleKeyLength);
        return keys.resourceKey;

        void RequireLength(string name, string? key, int length)
        {
            if (key?.Length != length || !Ascii.IsValid(key))
            {
                throw new ContentException(file, $"{name} must be {length} ASCII characters.");
            }
        }
    }

    private static string SettingsSource(Workspace workspace, string name) => workspace.Source($"{BuildSettings.SettingsPath}{name}.json");

    private static T ReadSettings<T>(string file)
    {
        try
        {
            return ToolJson.DeserializeObject<T>(Parse(file).ToJsonString())!;
        }
        catch (Exception fault) when (fault is Newtonsoft.Json.JsonException or FileNotFoundException)
        {
            throw new ContentException(file, fault.Message);
        }
    }
}
