namespace Tikklo.Foundation;

/// <summary>Event arguments that can be pooled and used again.</summary>
public abstract class VellixEventArgs : EventArgs, IReference
{
    public abstract void Clear();
}
