namespace Tikklo.Stage;

/// <summary>Fades, shades and locks everything on its node and below it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Below 1 darkens, above 1 lightens.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Whether everything is drawn in shades of grey.</summary>
    public bool Greyed { get; set; }

    /// <summary>Off, the pointer passes through all of it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Off, it still stops the pointer, but its buttons and sliders don't answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether every group above the node lets it answer.</summary>
    public static bool Allows(Node? node) =>
        node is null || (node.Get<Group>() is not { IsRunning: true, Interactable: false } && Allows(node.Parent));
}
