namespace Tikklo.Game;

/// <summary>A rectangle that hands presses, releases and clicks to its owner. <see cref="Kit.TriggerArea"/> builds one.</summary>
public sealed class RectUITriggerArea : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public TransparentButton areaImage = null!;
    public Action<Pointer>? PointDownEventHandler;
    public Action<Pointer>? PointUpEventHandler;
    public Action<Pointer>? PointClickEventHandler;

    public void OnPointerDown(Pointer pointer) => PointDownEventHandler?.Invoke(pointer);

    public void OnPointerUp(Pointer pointer) => PointUpEventHandler?.Invoke(pointer);

    public void OnPointerClick(Pointer pointer) => PointClickEventHandler?.Invoke(pointer);
}
