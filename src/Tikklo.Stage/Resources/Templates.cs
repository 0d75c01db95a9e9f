using System.Reflection;

namespace Tikklo.Stage;

/// <summary>The registry of templates by resource path.</summary>
public static class Templates
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, Template> ByPath = [];
    private static readonly HashSet<Assembly> Searched = [];

    public static IEnumerable<Template> All => ByPath.Values;

    public static void Register(Template template) => ByPath[template.Path] = template;

    public static void Register(string path, Func<IOnNode> build) => Register(new Template(path, build));

    /// <summary>Registers every method of the assembly that is marked with <see cref="TemplateAttribute"/>.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        if (!Searched.Add(assembly))
        {
            return;
        }

        var templates =
            from type in assembly.GetTypes()
            from method in type.GetMethods(StaticMethods)
            where method.IsDefined(typeof(TemplateAttribute), inherit: false)
            from mark in method.GetCustomAttributes<TemplateAttribute>()
            from template in mark.Path is null
                ? method.CreateDelegate<Func<IEnumerable<Template>>>()()
                : [new Template(mark.Path, method.CreateDelegate<Func<IOnNode>>())]
            select template;
        foreach (var template in templates)
        {
            Register(template);
        }
    }

    public static bool Exists(string path) => ByPath.ContainsKey(path);

    /// <summary>The template of a path; a missing one is null and one logged error.</summary>
    public static Template? Load(string path) => ByPath.GetValueOrDefault(path) ?? Resources.Missing<Template>(path);

    public static Node? Instantiate(string path, Node? parent = null) => Load(path)?.Instantiate(parent);
}
