namespace Tikklo.Game;

/// <summary>The credentials of the support service.</summary>
public sealed class SupportUserDefineData
{
    public string? SUPPORT_APIKEY;
    public string? SUPPORT_DOMAINNAME;
    public string? SUPPORT_APPID;
}
