namespace Tikklo.Game;

/// <summary>A channel that offers nothing; the others override what they do offer.</summary>
public class SDKBase : ISDK
{
    public virtual DistChannel GetCurrentSDKType() => DistChannel.None;

    public virtual void SDKExit(IapUserDefineData? data) { }

    public virtual void SDKInit(IapUserDefineData? data) { }

    public virtual void SDKLogin(IapUserDefineData? data) { }

    public virtual void SDKLogout(IapUserDefineData? data) { }

    public virtual void SDKPay(IapUserDefineData? data) { }

    public virtual void SDKRestore(IapUserDefineData? data) { }

    public virtual void SDKShare(IapUserDefineData? data) { }
}
