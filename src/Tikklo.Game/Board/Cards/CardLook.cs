namespace Tikklo.Game;

/// <summary>The pictures that a card and its effects share.</summary>
internal static class CardLook
{
    /// <summary>The room around a card's picture that its shadow takes.</summary>
    private const float ShadowMargin = 12;
    private const float DarkeningPerLayer = 0.07f;
    private const float DarkestShade = 0.78f;

    public static Vector2 Size => new(GamePlayConst.CARD_INTERVAL_H, GamePlayConst.CARD_INTERVAL_V);

    public static Sprite? Back(string themeSuffix) => Kit.Sprite("gameplay_cell_bg_dark_" + themeSuffix);

    public static Sprite? Face(string themeSuffix) => Kit.Sprite("gameplay_cell_bg_light_" + themeSuffix);

    public static Sprite? SelectedFace(string themeSuffix) => Kit.Sprite("gameplay_cell_bg_select_" + themeSuffix);

    public static Image Side(string name, Sprite? sprite = null) =>
        Image.Of(sprite).Named(name).Sized(Size + new Vector2(2 * ShadowMargin));

    /// <summary>The tint of a card's back. The first layer is never covered, so the darkening starts below the second.</summary>
    public static Color ShadeOf(int layer)
    {
        float shade = Math.Clamp(1 - ((layer - 2) * DarkeningPerLayer), DarkestShade, 1);
        return new Color(shade, shade, shade);
    }
}
