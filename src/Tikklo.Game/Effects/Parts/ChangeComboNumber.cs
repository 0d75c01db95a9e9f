namespace Tikklo.Game;

/// <summary>The picture of the number in a combo effect.</summary>
public sealed class ChangeComboNumber : Component
{
    public Image? info;

    public void SetComboNumber(string path) => info?.Sprite = Resources.LoadSprite(path);
}
