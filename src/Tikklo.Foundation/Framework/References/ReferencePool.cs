/*
 * Sends each request to the collection of one exact class, which is made on the first request for
 * that class. The generic members only turn T into a Type, and the collection does the work on the
 * objects. The dictionary's lock covers finding, listing and clearing collections, while each
 * collection locks its own queue, so work on one class does not hold up another. A static reset
 * empties the pool and turns the strict check off.
 */
namespace Tikklo.Foundation;

/// <summary>Keeps unused objects by class, and hands them out in place of new ones.</summary>
public static partial class ReferencePool
{
    private static readonly Dictionary<Type, ReferenceCollection> s_ReferenceCollections = [];

    static ReferencePool() => StaticState.OnReset(() =>
    {
        ClearAll();
        EnableStrictCheck = false;
    });

    /// <summary>Whether classes are checked, and a second release of one object is refused.</summary>
    public static bool EnableStrictCheck { get; set; }

    public static int Count => s_ReferenceCollections.Count;

    public static T Acquire<T>()
        where T : class, IReference, new() => (T)Acquire(typeof(T));

    public static IReference Acquire(Type referenceType) => GetReferenceCollection(referenceType).Acquire();

    public static void Release(IReference reference)
    {
        VellixException.ThrowIf(reference is null, "Reference is invalid.");
        // The runtime class picks the collection, so an object held through a base class or
        // interface still returns to the queue of its own class.
        GetReferenceCollection(reference.GetType()).Release(reference);
    }

    public static void Add<T>(int count)
        where T : class, IReference, new() => Add(typeof(T), count);

    public static void Add(Type referenceType, int count) => GetReferenceCollection(referenceType).Add(count);

    public static void Remove<T>(int count)
        where T : class, IReference => Remove(typeof(T), count);

    public static void Remove(Type referenceType, int count) => GetReferenceCollection(referenceType).Remove(count);

    public static void RemoveAll<T>()
        where T : class, IReference => RemoveAll(typeof(T));

    public static void RemoveAll(Type referenceType) => Remove(referenceType, int.MaxValue);

    /// <summary>
    /// Drops the counts together with the spares, whereas RemoveAll keeps the collection and its
    /// counts. The next request for a class starts a new collection from zero.
    /// </summary>
    public static void ClearAll()
    {
        lock (s_ReferenceCollections)
        {
            s_ReferenceCollections.Clear();
        }
    }

    public static ReferencePoolInfo[] GetAllReferencePoolInfos()
    {
        lock (s_ReferenceCollections)
        {
            // The array is filled while the lock is held, because a collection added during the
            // enumeration would make it throw.
            return [.. s_ReferenceCollections.Values.Select(collection => collection.Info)];
        }
    }

    private static void InternalCheckReferenceType(Type? referenceType)
    {
        // With the check off, a class that does not fit is noticed only when the collection tries
        // to create or cast an object of it.
        if (!EnableStrictCheck)
        {
            return;
        }

        VellixException.ThrowIf(referenceType is null, "Reference type is invalid.");
        VellixException.ThrowIf(!referenceType.IsClass || referenceType.IsAbstract, "Reference type is not a non-abstract class type.");
        VellixException.ThrowIf(
            !referenceType.IsAssignableTo(typeof(IReference)), $"Reference type '{referenceType.FullName}' is invalid.");
    }

    private static ReferenceCollection GetReferenceCollection(Type? referenceType)
    {
        InternalCheckReferenceType(referenceType);
        // Needed even without the strict check, as a null key would make the dictionary throw its
        // own exception.
        VellixException.ThrowIf(referenceType is null, "ReferenceType is invalid.");
        // Look-up and insertion share one lock, so two threads that ask for a new class at once
        // get the same collection.
        lock (s_ReferenceCollections)
        {
            if (!s_ReferenceCollections.TryGetValue(referenceType, out var collection))
            {
                s_ReferenceCollections[referenceType] = collection = new ReferenceCollection(referenceType);
            }

            return collection;
        }
    }
}
