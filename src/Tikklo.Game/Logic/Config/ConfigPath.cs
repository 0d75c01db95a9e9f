namespace Tikklo.Game;

/// <summary>Where the resources that are not tables lie.</summary>
public static class ConfigPath
{
    public const string BONUSWORD_PATH = "Configs/BonusWords";
}
