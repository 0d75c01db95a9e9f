namespace Tikklo.Foundation;

/// <summary>The keys of the packed resources and of the saves, as set in content/Settings/CipherKeys.json.</summary>
public sealed class CipherKeys
{
    public const string AssetName = "CipherKeys";
    public const int ResourceKeyLength = 32;
    public const int ScrambleKeyLength = 16;

    public string resourceKey = "";

    /// <summary>Changing it makes every existing save unreadable.</summary>
    public string scrambleKey = "";

    private static readonly SettingsFile<CipherKeys> Asset = new(AssetName);

    public static string ResourceKey => Asset.Value.resourceKey;

    public static string ScrambleKey => Asset.Value.scrambleKey;
}
