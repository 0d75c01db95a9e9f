/*
 * Copies an object through the overridable Clone, or deeply through a recursive walk over its
 * fields by reflection. One dictionary from source to copy travels down the recursion, so an
 * object met twice is copied once and cycles end. DeepClone does not call Clone, so an override of
 * Clone does not affect it.
 */
using System.Reflection;

namespace Tikklo.Foundation;

/// <summary>A base that lets an object copy itself, alone or with everything it refers to.</summary>
public class IMyCloneable<T>
    where T : class
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The delegate takes the object as its argument, so the protected method can run on objects of
    /// other types.
    /// </summary>
    private static readonly Func<object, object> CopyMembers = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    public virtual object Clone() => MemberwiseClone();

    public T? ShallowClone() => Clone() as T;

    public T? DeepClone() => CopyGraph(this, new Dictionary<object, object>(ReferenceEqualityComparer.Instance)) as T;

    private static object? CopyGraph(object? source, Dictionary<object, object> copies)
    {
        if (source is null or string or Delegate or MemberInfo or IEqualityComparer || source.GetType().IsPrimitive)
        {
            return source;
        }

        if (copies.TryGetValue(source, out object? known))
        {
            return known;
        }

        // Recorded before the fields are walked, so that a reference back to the source finds this
        // copy instead of recursing forever.
        object copy = copies[source] = CopyMembers(source);
        if (copy is Array array)
        {
            CopyElements(array, copies);
        }

        // DeclaredOnly needs this climb, which also reaches the private fields of base types.
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                field.SetValue(copy, CopyGraph(field.GetValue(source), copies));
            }
        }

        return copy;
    }

    private static void CopyElements(Array array, Dictionary<object, object> copies)
    {
        int[] indices = new int[array.Rank];
        for (int element = 0; element < array.Length; element++)
        {
            // Splits the flat position from the last axis back: element 4 of a 2 by 3 array gives
            // [1, 1].
            for (int axis = array.Rank - 1, rest = element; axis >= 0; axis--)
            {
                (rest, indices[axis]) = int.DivRem(rest, array.GetLength(axis));
            }

            array.SetValue(CopyGraph(array.GetValue(indices), copies), indices);
        }
    }
}
