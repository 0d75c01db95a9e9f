namespace Tikklo.Game;

/// <summary>What the score widget does when it is tapped.</summary>
public class BaseScoreData
{
    public Action? ClickAction;
}
