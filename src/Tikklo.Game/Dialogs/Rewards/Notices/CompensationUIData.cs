namespace Tikklo.Game;

/// <summary>An apology, and the items that go with it.</summary>
public sealed class CompensationUIData
{
    public string strMessage = "";
    public Dictionary<ItemId, int> ItemDic = [];
}
