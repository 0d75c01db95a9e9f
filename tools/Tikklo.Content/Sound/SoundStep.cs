/*
 * Renders a table of named recipes to WAV files under Sound/, one per key. The recipes run in
 * parallel, so whatever they share, such as an instrument's cached notes, must bear concurrent
 * use.
 */
namespace Tikklo.Content;

/// <summary>Synthesises every effect and both pieces of music.</summary>
internal sealed class SoundStep : IPackStep
{
    public static IReadOnlyDictionary<string, Func<Recording>> Sounds { get; } = new Dictionary<string, Func<Recording>>(SoundEffects.All)
    {
        ["au_bg_music_home_1"] = Music.Home,
        ["au_bg_music_level_1"] = Music.Level,
    };

    public IEnumerable<string> Inputs => ["tools/Tikklo.Content/Sound"];

    public void Run(Workspace workspace, PackOutput output) =>
        Parallel.ForEach(Sounds, sound => output.WriteFile($"Sound/{sound.Key}.wav", sound.Value().ToWav()));
}
