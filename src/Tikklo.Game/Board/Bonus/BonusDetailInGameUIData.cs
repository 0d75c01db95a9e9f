namespace Tikklo.Game;

/// <summary>What the bonus-word window knows of the play screen below it.</summary>
public sealed class BonusDetailInGameUIData
{
    public BonusButtonUI? btnBonusInGame;
}
