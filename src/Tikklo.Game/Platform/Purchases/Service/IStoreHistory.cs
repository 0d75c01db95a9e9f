namespace Tikklo.Game;

/// <summary>A connected store's memory of what the player owns.</summary>
public interface IStoreHistory
{
    /// <summary>Delivers the lasting purchases again. The flag says that the store could be asked, not that it found any.</summary>
    void Restore(Action<bool> completed);
}
