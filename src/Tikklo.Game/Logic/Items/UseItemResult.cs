namespace Tikklo.Game;

/// <summary>What came of pressing an item button.</summary>
public sealed class UseItemResult
{
    public bool isUseItemSuccess;
    public bool isFinishWord;
}
