namespace Tikklo.Game;

/// <summary>The dark and the light side of a card's picture, to be tinted and faded together.</summary>
public sealed class CardByColor : Component
{
    public Image grayImage = null!;
    public Image lightImage = null!;
    public Group contentCG = null!;

    public void SetColors(Color grayColor, Color lightColor) => (grayImage.Color, lightImage.Color) = (grayColor, lightColor);

    public Tween FadeInOut(bool isFadeIn, float duration, float delay) => contentCG.FadeTo(isFadeIn ? 1 : 0, duration).Delay(delay);
}
