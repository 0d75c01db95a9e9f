/*
 * Maps resource paths to templates in one static dictionary, filled directly through Register or
 * by RegisterAll, which reflects over an assembly for marked static methods. Methods marked as
 * resources go to Resources instead. Load and Instantiate only read the dictionary, so a path has
 * to be registered before it is asked for.
 */
using System.Reflection;

namespace Tikklo.Stage;

/// <summary>The registry of templates by resource path.</summary>
public static class Templates
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, Template> ByPath = [];
    private static readonly HashSet<Assembly> Searched = [];

    public static IEnumerable<Template> All => ByPath.Values;

    /// <summary>
    /// A later template with the same path replaces the earlier one.
    /// </summary>
    public static void Register(Template template) => ByPath[template.Path] = template;

    public static void Register(string path, Func<IOnNode> build) => Register(new Template(path, build));

    /// <summary>Registers every method of the assembly that is marked as a template or a resource.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        if (!Searched.Add(assembly))
        {
            return;
        }

        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
        {
            if (method.IsDefined(typeof(TemplateAttribute), inherit: false))
            {
                // ToList runs a family method to its end before the first Register, so a family
                // that reads All while yielding doesn't enumerate a dictionary that is changing.
                method.GetCustomAttributes<TemplateAttribute>().SelectMany(mark => MadeBy(method, mark.Path)).ToList().ForEach(Register);
            }
            else if (method.IsDefined(typeof(ResourceAttribute), inherit: false))
            {
                Resources.Define(method.GetCustomAttribute<ResourceAttribute>()!.Path, method.CreateDelegate<Func<object>>());
            }
        }
    }

    public static bool Exists(string path) => ByPath.ContainsKey(path);

    /// <summary>The template of a path; a missing one is null and one logged error.</summary>
    public static Template? Load(string path) => ByPath.GetValueOrDefault(path) ?? Resources.Missing<Template>(path);

    public static Node? Instantiate(string path, Node? parent = null) => Load(path)?.Instantiate(parent);

    /// <summary>
    /// A family method runs here, during registration; a method with a path is only bound, and runs
    /// each time its template is built.
    /// </summary>
    private static IEnumerable<Template> MadeBy(MethodInfo method, string? path) =>
        path is null ? method.CreateDelegate<Func<IEnumerable<Template>>>()() : [new Template(path, method.CreateDelegate<Func<IOnNode>>())];
}
