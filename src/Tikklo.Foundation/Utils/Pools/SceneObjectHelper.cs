using System.Diagnostics.CodeAnalysis;

namespace Tikklo.Foundation;

/// <summary>Creates, switches and disposes of nodes; one that is missing is passed over.</summary>
public static class SceneObjectHelper
{
    /// <summary>A new instance at the top of the scene, placed as its template places it.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? CreateSceneObject(Template? template) => template?.Instantiate();

    /// <summary>A new instance on the parent's pivot, unturned and unscaled.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? CreateSceneObject(Template? template, IOnNode? parent) => Place(template?.Instantiate(parent?.Node), parent);

    public static Node? CreateSceneObject(string? path, IOnNode? parent, bool addTemplateToPool = true) =>
        CreateSceneObject(SceneObjectPool.GetTemplate(path, addTemplateToPool), parent);

    public static Node? CreateSceneObjectFromPool(string? path) => SceneObjectPool.GetObj(path);

    /// <summary>A pooled instance on the parent's pivot, unturned and unscaled.</summary>
    public static Node? CreateSceneObjectFromPool(string? path, IOnNode? parent, bool addToPool = true) =>
        Place(SceneObjectPool.GetObj(path), parent);

    public static void Recycle(IOnNode? sceneObject) => SceneObjectPool.Recycle(sceneObject);

    public static void RecycleAllChildren(IOnNode? node) => ForEach(node?.Node.Children.Reverse(), Recycle);

    public static void DestroyAllChildren(IOnNode? node) => ForEach(node?.Node.Children.Reverse(), child => child.Destroy());

    public static void ActiveObj(IOnNode? sceneObject) => sceneObject.SetAct(true);

    public static void ActiveObj(IEnumerable<IOnNode?>? sceneObjects) => ForEach(sceneObjects, ActiveObj);

    public static void DisActiveObj(IOnNode? sceneObject) => sceneObject.SetAct(false);

    public static void DisActiveObj(IEnumerable<IOnNode?>? sceneObjects) => ForEach(sceneObjects, DisActiveObj);

    /// <summary>Destroys a node at once, rather than at the end of the frame.</summary>
    public static void DestroyObj(IOnNode? sceneObject, bool isClean = false) => sceneObject?.Node.DestroyNow();

    public static void DestroyObj(IEnumerable<IOnNode?>? sceneObjects) => ForEach(sceneObjects, node => node.DestroyNow());

    internal static Node? Place(Node? node, IOnNode? parent)
    {
        if (node is not null)
        {
            node.SetParent(parent?.Node);
            node.Position = Vector2.Zero;
            node.Rotation = 0;
            node.Scale = Vector2.One;
        }

        return node;
    }

    // Over a copy, because the action may change the list.
    private static void ForEach(IEnumerable<IOnNode?>? sceneObjects, Action<Node> action) =>
        sceneObjects?.OfType<IOnNode>().Select(each => each.Node).ToList().ForEach(action);
}
