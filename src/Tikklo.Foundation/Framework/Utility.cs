using System.Globalization;
using System.Text;

namespace Tikklo.Foundation;

/// <summary>The framework's text formatting and its look-up of classes by name.</summary>
public static class Utility
{
    internal static void Refill<T>(List<T> results, IEnumerable<T> items)
    {
        VellixException.ThrowIf(results is null, "Results is invalid.");
        results.Clear();
        results.AddRange(items);
    }

    /// <summary>Composite formatting in the invariant culture.</summary>
    public static class Text
    {
        private const int StringBuilderCapacity = 1024;

        [ThreadStatic]
        private static StringBuilder? s_CachedStringBuilder;

        public static string Format(string format, params object?[] args)
        {
            VellixException.ThrowIf(format is null, "Format is invalid.");
            VellixException.ThrowIf(args is null, "Args is invalid.");

            // The builder is taken for the while, because an argument may itself format its text here.
            var builder = s_CachedStringBuilder ?? new StringBuilder(StringBuilderCapacity);
            s_CachedStringBuilder = null;
            string text = builder.Clear().AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();
            s_CachedStringBuilder = builder;
            return text;
        }
    }

    /// <summary>The classes of the loaded assemblies.</summary>
    public static class Assembly
    {
        private static readonly Dictionary<string, Type> s_CachedTypes = [];

        public static System.Reflection.Assembly[] GetAssemblies() => AppDomain.CurrentDomain.GetAssemblies();

        public static Type[] GetTypes() => [.. GetAssemblies().SelectMany(assembly => assembly.GetTypes())];

        public static void GetTypes(List<Type> results) => Refill(results, GetTypes());

        /// <summary>The class of that qualified name, or null.</summary>
        public static Type? GetType(string typeName)
        {
            VellixException.ThrowIf(string.IsNullOrEmpty(typeName), "Type name is invalid.");
            var type = s_CachedTypes.GetValueOrDefault(typeName)
                ?? Type.GetType(typeName)
                ?? GetAssemblies().Select(assembly => assembly.GetType(typeName)).FirstOrDefault(found => found is not null);
            if (type is not null)
            {
                s_CachedTypes[typeName] = type;
            }

            return type;
        }
    }
}
