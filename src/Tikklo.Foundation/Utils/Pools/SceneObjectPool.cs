using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tikklo.Foundation;

/// <summary>Takes back nodes that were made from templates, and hands them out again in place of new ones.</summary>
public static class SceneObjectPool
{
    public const int MAX = 250;

    private static readonly Dictionary<string, Template?> templateDictionary = [];

    // Weak, because many users destroy what they were handed instead of giving it back.
    private static readonly ConditionalWeakTable<Node, Template> activeDic = [];

    /// <summary>What waits in the pool, oldest first.</summary>
    private static readonly List<SceneObjectInfo> enterInfoLs = [];
    private static readonly PersistentNode poolRoot = new("PoolRoot");

    static SceneObjectPool() => StaticState.OnReset(() =>
    {
        DestroyAll();
        templateDictionary.Clear();
    });

    public static Template? GetTemplate(string? path, bool addToPool = true)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        if (templateDictionary.TryGetValue(path, out var template))
        {
            return template;
        }

        template = Templates.Load(path);
        if (addToPool && template is not null)
        {
            templateDictionary[path] = template;
        }

        return template;
    }

    public static void LoadTemplate(string? path)
    {
        if (!string.IsNullOrEmpty(path) && GetTemplate(path) is null)
        {
            Debugger.LogDError("error in SceneObjectPool LoadTemplate");
        }
    }

    public static void PreloadSceneObjects(IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            LoadTemplate(path);
        }
    }

    /// <summary>An instance of the template at a path; a missing one is remembered, and so reported only once.</summary>
    public static Node? GetObj(string? path) => string.IsNullOrEmpty(path) ? null : GetObj(templateDictionary[path] = GetTemplate(path));

    /// <summary>An instance of the template at the top of the scene: the one that has waited longest, or a new one.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? GetObj(Template? template)
    {
        if (template is null)
        {
            return null;
        }

        var node = PopPool(template) ?? template.Instantiate();
        activeDic.AddOrUpdate(node, template);
        return node;
    }

    /// <summary>Takes a node back; one that the pool has not handed out is destroyed.</summary>
    public static void Recycle(IOnNode? sceneObject, bool isDetory = false)
    {
        if (sceneObject?.Node is not { IsAlive: true } node)
        {
            return;
        }

        if (activeDic.Remove(node, out var template) && !isDetory)
        {
            PushPool(node, template);
        }
        else
        {
            node.Destroy();
        }
    }

    public static void DestroyAll()
    {
        activeDic.Clear();
        enterInfoLs.Clear();
        poolRoot.Destroy();
    }

    private static Node? PopPool(Template template)
    {
        enterInfoLs.RemoveAll(static info => info.sceneObject.IsDoomed);
        int index = enterInfoLs.FindIndex(info => info.template == template);
        if (index < 0)
        {
            return null;
        }

        var node = enterInfoLs[index].sceneObject;
        enterInfoLs.RemoveAt(index);
        node.SetParent(null);
        node.SetActive(true);
        return node;
    }

    private static void PushPool(Node node, Template template)
    {
        node.SetActive(false);
        node.SetParent(poolRoot.Node);
        enterInfoLs.Add(new SceneObjectInfo(node, template));
        if (enterInfoLs.Count > MAX)
        {
            enterInfoLs[0].sceneObject.Destroy();
            enterInfoLs.RemoveAt(0);
        }
    }

    private readonly record struct SceneObjectInfo(Node sceneObject, Template template);
}
