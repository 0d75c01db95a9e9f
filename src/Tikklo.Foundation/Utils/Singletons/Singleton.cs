namespace Tikklo.Foundation;

/// <summary>The base of a plain manager that is created on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? instance;

    static Singleton() => StaticState.OnReset(() => instance = null);

    public static T Instance => instance ??= new T();
}
