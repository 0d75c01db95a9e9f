/*
 * Decides which types a "$type" entry in JSON may create. BindToType looks the name up among the
 * assemblies already loaded, then IsAllowed inspects the result, descending into array elements
 * and generic arguments. A name that cannot be resolved and a type that is refused end in the same
 * JsonSerializationException.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tikklo.Foundation;

/// <summary>Lets "$type" name only the game's own records and plain collections of them.</summary>
/// <remarks>The reader itself then refuses a type that does not fit the declared one.</remarks>
internal sealed class RecordTypeBinder : DefaultSerializationBinder
{
    private const string OwnAssemblyPrefix = "Tikklo.";

    private static readonly Assembly Engine = typeof(Dice).Assembly;
    private static readonly Type[] Collections = [typeof(List<>), typeof(HashSet<>), typeof(Dictionary<,>)];
    private static readonly Type[] PlainValues = [typeof(object), typeof(string), typeof(decimal), typeof(DateTime)];

    public override Type BindToType(string? assemblyName, string typeName)
    {
        // FindLoaded is also asked for the assemblies named inside generic arguments; an unknown
        // type gives null here, not an exception.
        var type = Type.GetType($"{typeName}, {assemblyName}", FindLoaded, typeResolver: null, throwOnError: false);
        return type is not null && IsAllowed(type)
            ? type
            : throw new JsonSerializationException($"'{typeName}' is not one of the game's records.");
    }

    // Stored text must not be able to make the runtime load code.
    private static Assembly? FindLoaded(AssemblyName wanted) =>
        Array.Find(AppDomain.CurrentDomain.GetAssemblies(), assembly => assembly.GetName().Name == wanted.Name);

    /// <summary>
    /// For List&lt;int[]&gt;, List&lt;&gt; is in the list, int[] leads to int, and int is
    /// primitive, so it passes. The generic case comes before the record check, so a generic type
    /// outside Collections is refused even if it is the game's own.
    /// </summary>
    private static bool IsAllowed(Type type) => type switch
    {
        { IsArray: true } => IsAllowed(type.GetElementType()!),
        { IsGenericType: true } => Collections.Contains(type.GetGenericTypeDefinition()) && type.GetGenericArguments().All(IsAllowed),
        _ => type.IsPrimitive || PlainValues.Contains(type) || IsOwnRecord(type),
    };

    private static bool IsOwnRecord(Type type) =>
        type.Assembly.GetName().Name!.StartsWith(OwnAssemblyPrefix, StringComparison.Ordinal)
        && !type.IsAssignableTo(typeof(ISaveDelegate))
        && !IsManagerOrEngineObject(type);

    /// <summary>
    /// Climbs the base types to the root, so one forbidden ancestor rules out a class however far
    /// it is derived. Singleton&lt;&gt; is compared by its open definition because each manager
    /// closes it with another argument.
    /// </summary>
    private static bool IsManagerOrEngineObject(Type? type) =>
        type is not null
        && (type.Assembly == Engine
            || type == typeof(Delegate)
            || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Singleton<>))
            || IsManagerOrEngineObject(type.BaseType));
}
