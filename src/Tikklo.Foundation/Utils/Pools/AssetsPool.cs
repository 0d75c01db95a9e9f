/*
 * Loads assets by path and keeps them in one dictionary for each kind, so that a repeated request
 * is answered from memory. Sounds, shaders and materials share the generic Get, while sprites have
 * their own path that also remembers failures. Backgrounds go through a routine into a separate
 * pool, the only one that is emptied: LoadBackground calls CleanResources when the pool is over
 * its limit, and CleanResources acts only when enough time has passed since the last clean.
 */
namespace Tikklo.Foundation;

/// <summary>Keeps loaded sprites, sounds, shaders and materials by path, and a few background pictures.</summary>
public sealed class AssetsPool : SceneSingleton<AssetsPool>
{
    public const string BG_SPRITE_PATH = "BG/";

    private const string SpriteFolder = "DynamicImages/";
    private const int BackgroundsKeptInSplash = 100;
    private const double ShortestCleanGapSeconds = 5;

    private readonly Dictionary<string, Sprite?> spriteDic = [];
    private readonly Dictionary<string, SoundClip> soundDic = [];
    private readonly Dictionary<string, Shader> shaderDic = [];
    private readonly Dictionary<string, Material> materialDic = [];
    private readonly Dictionary<string, PhysicsMaterial> physicsMaterialDic = [];
    private readonly Dictionary<string, Sprite> gameBgFromStreamingPool = [];
    /// <summary>
    /// Starts at the time of creation, so no clean takes place in the first five seconds either.
    /// </summary>
    private DateTime lastCleanTime = Clock.UtcNow;

    /// <summary>The number of backgrounds above which loading another clears them.</summary>
    public int MaxGameBgAtlasCountInPool { get; set; } = 3;

    /// <summary>
    /// The path is relative to the sprite folder and is itself the key. Turning addIntoPool off
    /// only stops storing; a sprite already kept is still returned.
    /// </summary>
    public Sprite? GetSpriteFromImageTemplate(string path, bool addIntoPool = true)
    {
        if (spriteDic.TryGetValue(path, out var sprite))
        {
            return sprite;
        }

        sprite = LoadSprite(SpriteFolder + path);
        if (sprite is null)
        {
            Debugger.LogDError("error in AssetsPool GetSpriteFromImageTemplate obj is null. " + path);
        }

        if (addIntoPool)
        {
            // A null is stored too, so a missing sprite is searched for and logged once, and later
            // calls return null at once. Get, in contrast, tries a failed path again.
            spriteDic[path] = sprite;
        }

        return sprite;
    }

    /// <summary>
    /// Called for the side effect of filling spriteDic; a path that fails is logged and the rest
    /// still load.
    /// </summary>
    public void PreloadSprites(IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            GetSpriteFromImageTemplate(path);
        }
    }

    public SoundClip? GetAudioClipFromSoundPool(string path, bool addIntoPool = true) =>
        Get(soundDic, path, addIntoPool, Resources.LoadSound);

    public Shader? GetShaderFromFile(string path, bool addIntoPool = true) => Get(shaderDic, path, addIntoPool, Resources.Load<Shader>);

    public Material? GetMaterial(string path, bool addIntoPool = true) => Get(materialDic, path, addIntoPool, Resources.Load<Material>);

    public PhysicsMaterial? GetPhysicsMaterial2D(string path, bool addIntoPool = true) =>
        Get(physicsMaterialDic, path, addIntoPool, Resources.Load<PhysicsMaterial>);

    /// <summary>
    /// Bypasses both the background pool and the existence check, so each call goes to Resources.
    /// </summary>
    public Sprite? GetBgSprite(string spriteName) => Resources.LoadSprite(BG_SPRITE_PATH + spriteName);

    /// <summary>The clip of the voice on a template.</summary>
    public SoundClip? GetAudio(string path) => Templates.Load(path)?.Build().Get<Voice>()?.Clip;

    /// <summary>
    /// Outside the splash the limit becomes 1; the initial 3 holds only until the first call.
    /// </summary>
    public void SetMaxGameBgAtlasCountInPool(bool splash) => MaxGameBgAtlasCountInPool = splash ? BackgroundsKeptInSplash : 1;

    /// <summary>A routine that calls back with a background picture, or with nothing when it cannot be loaded.</summary>
    public IEnumerator LoadGameBgFromStreamingWebRequest(string? fileName, Action<Sprite?>? loadCmplCallback = null)
    {
        if (string.IsNullOrWhiteSpace(fileName) || gameBgFromStreamingPool.ContainsKey(fileName))
        {
            // A blank name is never stored, so it yields null here. Null cannot be a dictionary
            // key, hence the substitute. This branch calls back and ends without waiting a frame.
            loadCmplCallback?.Invoke(gameBgFromStreamingPool.GetValueOrDefault(fileName ?? ""));
            yield break;
        }

        var sprite = LoadBackground(fileName);
        loadCmplCallback?.Invoke(sprite);

        // A caller that loads a list of pictures spreads them over frames.
        yield return null;
    }

    public IEnumerator LoadGameBgFromStreaming(string? fileName, Action<Sprite?>? loadCmplCallback = null) =>
        LoadGameBgFromStreamingWebRequest(fileName, loadCmplCallback);

    /// <summary>Forgets the backgrounds and frees the pictures that are not on screen, unless that has only just been done.</summary>
    public void CleanResources()
    {
        // The absolute gap is used because the clock can be set back: an hour back counts as 3600
        // seconds and allows a clean, where a negative gap would block it for that hour.
        double seconds = (Clock.UtcNow - lastCleanTime).Duration().TotalSeconds;
        Debugger.LogDFormat("try clear gameBgFromStreamingPool {0}", seconds);
        if (seconds > ShortestCleanGapSeconds)
        {
            Debugger.LogD("clear gameBgFromStreamingPool");
            // The pool lets go of its references before unused assets are unloaded, since what it
            // still held could count as in use.
            gameBgFromStreamingPool.Clear();
            Resources.UnloadUnused();
            Debugger.LogDInfo("UnloadUnusedAssets");
            lastCleanTime = Clock.UtcNow;
        }
    }

    /// <summary>
    /// Asks first, so that a missing path gives null without reaching the loader.
    /// </summary>
    private static Sprite? LoadSprite(string path) => Resources.Exists(path) ? Resources.LoadSprite(path) : null;

    /// <summary>
    /// Looks in the cache, then loads. Only a found asset is stored, which keeps nulls out of these
    /// dictionaries and lets a failed path be tried again.
    /// </summary>
    private static T? Get<T>(Dictionary<string, T> cache, string path, bool addIntoPool, Func<string, T?> load)
        where T : class
    {
        var asset = cache.GetValueOrDefault(path) ?? load(path);
        if (addIntoPool && asset is not null)
        {
            cache[path] = asset;
        }

        return asset;
    }

    private Sprite? LoadBackground(string fileName)
    {
        string path = BG_SPRITE_PATH + fileName;
        if (LoadSprite(path) is not { } sprite)
        {
            Debugger.LogDError($"error in LoadGameBgFromStreamingWebRequest: the picture cannot be read.  file: {path}.jpg");
            return null;
        }

        // The count is taken before the new picture is added. With a limit of 3, four pictures fit
        // and the fifth load triggers the clean; if that comes within five seconds of the last
        // one, nothing is cleared and the pool grows on.
        if (gameBgFromStreamingPool.Count > MaxGameBgAtlasCountInPool)
        {
            CleanResources();
        }

        // Stored after the clean, so the new picture is not forgotten along with the old ones.
        return gameBgFromStreamingPool[fileName] = sprite;
    }
}
