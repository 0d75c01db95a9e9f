namespace Tikklo.Game;

/// <summary>An amount of one item, its id written as decimal text.</summary>
public sealed class GameItem
{
    public string item = "";
    public int count;
}
