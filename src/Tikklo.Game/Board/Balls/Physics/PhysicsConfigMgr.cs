namespace Tikklo.Game;

/// <summary>The physics tuning in use, which starts with every value at 0 and is never saved.</summary>
public sealed class PhysicsConfigMgr : Singleton<PhysicsConfigMgr>
{
    private PhysicsConfig config = GetFileConfig();
    private PhysicsConfig defaultConfig = GetFileConfig();
    private PhysicsConfig tempDefaultConfig = GetFileConfig();
    private bool showDefaultState;

    /// <summary>What the balls go by.</summary>
    public static PhysicsConfig Config => showDefault ? Instance.defaultConfig : Instance.config;

    /// <summary>What the debug panel writes into; while the defaults are shown, a copy that nothing goes by.</summary>
    public static PhysicsConfig ShowConfig => showDefault ? Instance.tempDefaultConfig : Instance.config;

    public static bool showDefault
    {
        get => Instance.showDefaultState;
        set
        {
            Instance.showDefaultState = value;
            if (value)
            {
                Instance.tempDefaultConfig = Instance.defaultConfig.Clone();
            }
        }
    }

    public static void LoadDictData() => LoadConfig();

    public static void LoadConfig()
    {
        Instance.config = GetFileConfig();
        Instance.defaultConfig = Instance.config.Clone();
    }

    public static PhysicsConfig GetFileConfig() => new();
}
