namespace Tikklo.Foundation;

/// <summary>The store that a build is made for.</summary>
public enum DistChannel
{
    None,
    Apple,
    Google,
    Amazon,
}
