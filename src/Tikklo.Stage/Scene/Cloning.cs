using System.Reflection;

namespace Tikklo.Stage;

/// <summary>Copies a branch of the tree, with the references among its parts pointing into the copy.</summary>
/// <remarks>
/// Callbacks are not copied, since they would go on working on the original. Where there is a template, instantiating it is
/// both faster and complete.
/// </remarks>
public static class Cloning
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies the node under <paramref name="parent"/>, or leaves the copy outside the scene when there is none.</summary>
    public static T Clone<T>(this T original, Node? parent = null)
        where T : IOnNode
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyBranch(original.Node, copies);
        foreach (var component in original.FindAllInChildren<Component>(includeInactive: true))
        {
            CopyFields(component, copies[component], copies);
        }

        parent?.Add(copy);
        return (T)copies[original];
    }

    private static Node CopyBranch(Node node, Dictionary<object, object> copies)
    {
        var copy = new Node(node.Name)
        {
            AnchorMin = node.AnchorMin,
            AnchorMax = node.AnchorMax,
            Pivot = node.Pivot,
            AnchoredPosition = node.AnchoredPosition,
            SizeDelta = node.SizeDelta,
            Scale = node.Scale,
            Rotation = node.Rotation,
        };
        copy.SetActive(node.Active);
        copies[node] = copy;
        foreach (var component in node.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Attach(twin);
        }

        foreach (var child in node.Children)
        {
            copy.Add(CopyBranch(child, copies));
        }

        return copy;
    }

    private static void CopyFields(Component original, object twin, Dictionary<object, object> copies)
    {
        for (var type = original.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                if (field.GetValue(original) is var value and not (Delegate or IWaitable) && !field.IsDefined(typeof(NotClonedAttribute)))
                {
                    field.SetValue(twin, Counterpart(value, copies));
                }
            }
        }
    }

    private static object? Counterpart(object? value, Dictionary<object, object> copies) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Material material => material.Copy(),
        Array { Rank: 1 } array => Redirect((Array)array.Clone(), copies),
        IList list when list.GetType().Name == typeof(List<>).Name => Redirect((IList)Activator.CreateInstance(list.GetType(), list)!, copies),
        IDictionary map when map.GetType().Name == typeof(Dictionary<,>).Name => Activator.CreateInstance(map.GetType(), map),
        _ => value,
    };

    private static IList Redirect(IList items, Dictionary<object, object> copies)
    {
        for (int i = 0; i < items.Count; i++)
        {
            items[i] = Counterpart(items[i], copies);
        }

        return items;
    }
}

/// <summary>Marks a field of a component as working state, which a clone starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
