namespace Tikklo.Stage;

/// <summary>Something that a routine can yield to wait until it is over.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
