namespace Tikklo.Game;

/// <summary>An invisible hit area. Whether it catches the pointer is its button's lock.</summary>
public sealed class TransparentButton : Graphic
{
    public TransparentButton()
    {
        Color = Color.White.WithAlpha(0);
        CatchesPointer = true;
    }

    public override void Draw(Painter painter) { }
}
