namespace Tikklo.Game;

/// <summary>The two looks of a reward box, either of which may lack any of its parts.</summary>
public sealed class DailyBoxCtrl : Component
{
    public Look First = new();
    public Look Second = new();

    public void Show(bool showTag, string tagInfo, bool showLight, Sprite? ItemSprite, bool showBg) =>
        First.Show(showTag, tagInfo, showLight, ItemSprite, showBg);

    public void Show2(bool showTag, string tagInfo, bool showLight, Sprite? ItemSprite, bool showBg) =>
        Second.Show(showTag, tagInfo, showLight, ItemSprite, showBg);

    /// <summary>The parts of one look.</summary>
    public sealed record Look(Node? SaleTag = null, Label? tagLabel = null, Image? BG = null, Image? Light = null, Image? Item = null)
    {
        internal void Show(bool showTag, string tagInfo, bool showLight, Sprite? itemSprite, bool showBg)
        {
            SaleTag?.SetActive(showTag);
            tagLabel?.Text = tagInfo;
            Light?.Node.SetActive(showLight);
            Item?.Sprite = itemSprite;
            Item?.SetNativeSize();
            BG?.Enabled = showBg;
        }
    }
}
