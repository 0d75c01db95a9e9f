using System.Globalization;

namespace Tikklo.Game;

/// <summary>Reads reward texts and gives items their icons and count labels.</summary>
public static class ItemHelper
{
    /// <summary>Reads a reward text such as "101-50|201-2" (50 coins and 2 shuffles), skipping pieces of any other form.</summary>
    public static List<ItemData> ParseStringToItems(string? content)
    {
        var items = new List<ItemData>();
        foreach (string piece in (content ?? "").Split('|'))
        {
            if (piece.Split('-') is [var idText, var countText, ..]
                && int.TryParse(idText, CultureInfo.InvariantCulture, out int id)
                && int.TryParse(countText, CultureInfo.InvariantCulture, out int count))
            {
                items.Add(new ItemData((ItemId)id, count));
            }
        }

        return items;
    }

    /// <summary>Reads a reward text into counts by item; an item that is named twice is added up.</summary>
    public static Dictionary<ItemId, int> ParseStringToCounts(string? content) =>
        ParseStringToItems(content).GroupBy(item => item.ItemId).ToDictionary(same => same.Key, same => same.Sum(item => item.Count));

    public static Sprite? GetItemSprite(ItemId itemId, bool isbig)
    {
        string? icon = itemId switch
        {
            ItemId.GoldID => "item_coins",
            ItemId.Shuffle => "item_shuffle",
            ItemId.LetterHint => "item_bulb",
            ItemId.CardHint => "item_magnify",
            ItemId.NoAds => "item_noads",
            _ => null,
        };
        return icon is null ? null : AssetsPool.Instance.GetSpriteFromImageTemplate(icon + (isbig ? "_big" : "_small"), true);
    }

    public static string GetItemCountWithX(int count) => "x" + count.ToString(CultureInfo.InvariantCulture);

    public static string GetItemCountWithPlus(int count) => "+" + count.ToString(CultureInfo.InvariantCulture);

    public static ThemeData? GetThemeDataByThemeId(int themeId) => GameViewController.Instance.GetThemeData(themeId);

    public static void SetRichTextBindKey(RichTextBind? bind, string key)
    {
        if (bind is null)
        {
            return;
        }

        bind.Key = key;
        bind.IsBindContent = true;
        bind.LoadTextConfig();
    }
}
