namespace Tikklo.Game;

/// <summary>Keeps a sliced picture as tall as its parent.</summary>
public sealed class SlicedImageSizeSet : Component
{
    public void SetImageStretch()
    {
        Node.OffsetMin = Node.OffsetMin with { Y = 0 };
        Node.OffsetMax = Node.OffsetMax with { Y = 0 };
    }
}
