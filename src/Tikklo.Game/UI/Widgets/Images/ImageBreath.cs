namespace Tikklo.Game;

/// <summary>Lets an image fade and come back, over and over.</summary>
public sealed class ImageBreath : Component
{
    private const float Faintest = 0.3f;

    public Image? image;

    /// <summary>Alpha a second.</summary>
    public float speed = 1;

    private bool add;

    protected override void OnUpdate()
    {
        if (image is not null)
        {
            float alpha = image.Alpha + ((add ? speed : -speed) * Clock.DeltaTime);
            add = add ? alpha < 1 : alpha <= Faintest;
            image.Alpha = Math.Clamp(alpha, Faintest, 1);
        }
    }
}
