namespace Tikklo.Game;

/// <summary>A reward that was earned but is not yet credited.</summary>
public sealed class CacheSendItemInfo
{
    public ItemId itemId;
    public int count;
    public ItemGotSourceType getType;
}
