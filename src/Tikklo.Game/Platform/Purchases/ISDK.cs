namespace Tikklo.Game;

/// <summary>What a distribution channel can be asked to do.</summary>
public interface ISDK
{
    DistChannel GetCurrentSDKType();

    void SDKInit(IapUserDefineData? data);

    void SDKExit(IapUserDefineData? data);

    void SDKLogin(IapUserDefineData? data);

    void SDKLogout(IapUserDefineData? data);

    void SDKPay(IapUserDefineData? data);

    void SDKShare(IapUserDefineData? data);

    void SDKRestore(IapUserDefineData? data);
}
