namespace Tikklo.Game;

/// <summary>What the game needs of a customer-support service.</summary>
public interface ISupportService
{
    /// <summary>Starts the service, which from then on sends its notices by name, each with one text.</summary>
    void Install(SupportUserDefineData credentials, IReadOnlyDictionary<string, object> options, Action<string, string> notice);

    void OpenConversation(IReadOnlyDictionary<string, object> options);

    void OpenFaq(IReadOnlyDictionary<string, object> options);

    void OnAppQuit();
}
