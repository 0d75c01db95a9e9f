namespace Tikklo.Game;

/// <summary>The desktop's support service: there is no chat and no help desk, so both lead to a mail.</summary>
public sealed class MailSupport : ISupportService
{
    public void Install(SupportUserDefineData credentials, IReadOnlyDictionary<string, object> options, Action<string, string> notice) { }

    public void OpenConversation(IReadOnlyDictionary<string, object> options) => WriteMail();

    public void OpenFaq(IReadOnlyDictionary<string, object> options) => WriteMail();

    public void OnAppQuit() { }

    private static void WriteMail() => GameViewController.Instance.ContactUs();
}
