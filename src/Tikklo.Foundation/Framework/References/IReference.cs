namespace Tikklo.Foundation;

/// <summary>An object that the <see cref="ReferencePool"/> can hand out again.</summary>
public interface IReference
{
    /// <summary>Puts the object back to its unused state.</summary>
    void Clear();
}
