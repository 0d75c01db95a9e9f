namespace Tikklo.Game;

/// <summary>The shared items that lie under the windows.</summary>
public sealed partial class CommonItemUI : Component
{
    public static CommonItemUI? GetCommonItem() => null;

    public void ShowItem(bool show) { }
}
