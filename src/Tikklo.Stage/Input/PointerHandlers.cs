namespace Tikklo.Stage;

// An event goes to every running handler on the nearest node, from the graphic under the pointer upwards, that has one.

/// <summary>Hears a press begin.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(Pointer pointer);
}

/// <summary>Hears the end of a press that began on it, also when that turns into a drag of something else.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(Pointer pointer);
}

/// <summary>Hears a press that began and ended on it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(Pointer pointer);
}

/// <summary>Hears the pointer come over its node or one below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(Pointer pointer);
}

/// <summary>Hears the pointer leave its node and all below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(Pointer pointer);
}

/// <summary>Hears a press that moves.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player, and to the right.</param>
    void OnWheel(Vector2 notches);
}
