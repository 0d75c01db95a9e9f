namespace Tikklo.Stage;

/// <summary>Gives its node and all below it one sort order. Higher orders are drawn later and hit first; equal ones go by the tree.</summary>
/// <remarks>A disabled canvas hides its branch.</remarks>
public sealed class SortingCanvas : Component
{
    public int Order { get; set; }

    /// <summary>Off, the branch keeps the order of the canvas above.</summary>
    public bool OverridesOrder { get; set; } = true;

    /// <summary>Off, the pointer passes through the branch, down to the next canvas within it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>The order that a node is drawn at.</summary>
    public static int OrderOf(Node? node) =>
        node is null ? 0 : node.Get<SortingCanvas>() is { OverridesOrder: true } canvas ? canvas.Order : OrderOf(node.Parent);
}
