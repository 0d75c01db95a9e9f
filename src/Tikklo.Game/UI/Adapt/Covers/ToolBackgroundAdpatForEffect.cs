namespace Tikklo.Game;

/// <summary>Keeps the backdrop of an effect a little taller than the screen, in its picture's proportions.</summary>
public class ToolBackgroundAdpatForEffect : ScreenCover
{
    private const float intervalTime = 1;
    private const float Overhang = 10;

    public float imageWidth = 1024;
    public float imageBaseWidth = 1024;

    private float timer;

    protected override void Cover() => Node.Size = new Vector2(imageWidth / imageBaseWidth, 1) * CoverFactor * (Reference.Y + Overhang);

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer > intervalTime)
        {
            Cover();
        }
    }
}
