namespace Tikklo.Foundation;

/// <summary>Sizing, re-parenting and searching nodes, and converting between screen and world points.</summary>
public static class ToolTransform
{
    /// <summary>Moves a node under a parent, unturned and unscaled, to cover exactly the space between its anchors.</summary>
    public static void SetParentResetZero(IOnNode rect, IOnNode? parent)
    {
        SceneObjectHelper.Place(rect.Node, parent);
        rect.Node.SizeDelta = rect.Node.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Grows or shrinks a node around its pivot, whatever its anchors are.</summary>
    public static void SetRectTransformSize(IOnNode? rect, Vector2 newSize) => rect?.Node.Size = newSize;

    public static void SetRectTransformSize(IOnNode? rect, float width, float height) => rect?.Node.Size = new Vector2(width, height);

    public static void SetRectTransformSize(IOnNode? rect, float height) => rect?.Node.Height = height;

    public static Vector2 screen2world(Vector2 screenPoint) => Screen.ToWorld(screenPoint);

    public static Vector2 screen2UIWorld(Vector2 screenPoint) => screen2world(screenPoint);

    public static Vector2 world2screen(Vector2 worldPoint) => Screen.FromWorld(worldPoint);

    public static Vector2 world2UIScreen(Vector2 worldPoint) => world2screen(worldPoint);

    public static T? FindInParent<T>(IOnNode? transform)
        where T : class => transform?.FindInParents<T>();

    /// <summary>Appends the components below a node, depth first; its own are left out.</summary>
    public static void FindInChild<T>(IOnNode root, List<T> list)
        where T : class => list.AddRange(root.Node.Children.SelectMany(child => child.FindAllInChildren<T>(includeInactive: true)));

    public static T?[] GetTypeArray<T>(IEnumerable<IOnNode> objects)
        where T : class => [.. objects.Select(each => each.Get<T>())];
}
