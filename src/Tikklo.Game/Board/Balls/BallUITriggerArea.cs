namespace Tikklo.Game;

/// <summary>A disc that hands presses, releases and clicks to its ball; the corners of its rectangle let the pointer through.</summary>
public sealed class BallUITriggerArea : Graphic, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public Action<Pointer>? PointDownEventHandler;
    public Action<Pointer>? PointUpEventHandler;
    public Action<Pointer>? PointClickEventHandler;

    public BallUITriggerArea() => CatchesPointer = true;

    public override bool Contains(Vector2 localPoint) => Vector2.Distance(localPoint, Node.Rect.Center) <= Node.Width / 2;

    public override void Draw(Painter painter) { }

    public void OnPointerDown(Pointer pointer) => PointDownEventHandler?.Invoke(pointer);

    public void OnPointerUp(Pointer pointer) => PointUpEventHandler?.Invoke(pointer);

    public void OnPointerClick(Pointer pointer) => PointClickEventHandler?.Invoke(pointer);
}
