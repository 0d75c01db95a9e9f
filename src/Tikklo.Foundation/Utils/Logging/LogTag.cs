namespace Tikklo.Foundation;

/// <summary>What a log line is about; the tag's text is the member's name in lower case.</summary>
public enum LogTag
{
    Default,
    App,
    Social,
    Attribution,
    Iap,
    Ads,
    BILog,
    Dictionary,
    Notification,
    SupportChat,
    Temp,
    All,
}
