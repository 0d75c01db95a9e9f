/*
 * Forwards pay, restore and price requests to the one store wrapper that fits the build. Init
 * comes first, since it replaces the default Google with the build's channel.
 */
namespace Tikklo.Game;

/// <summary>Picks the store of the build's channel; on a channel without one, requests come to nothing.</summary>
public sealed class SDKManager
{
    private DistChannel type = DistChannel.Google;
    private SDKGoogle? google;
    private SDKApple? apple;

    /// <summary>
    /// Made on first use and then kept, because the wrapper holds the connection and the waiting
    /// request.
    /// </summary>
    private StoreWrapper? Wrapper => type switch
    {
        DistChannel.Apple => apple ??= new SDKApple(OutsideSdks.Current.Purchases),
        DistChannel.Google => google ??= new SDKGoogle(OutsideSdks.Current.Purchases),
        _ => null,
    };

    public void Init(IapUserDefineData? data)
    {
        type = GetSDKType();
        Wrapper?.SDKInit(data);
    }

    public void SDKPay(IapUserDefineData? data) => Wrapper?.SDKPay(data);

    public void SDKRestore(IapUserDefineData? data) => Wrapper?.SDKRestore(data);

    public Dictionary<string, string>? SDKGetLocalizedProducts() => Wrapper?.GetLocalizedProducts();

    public DistChannel GetSDKType() => BuildSettings.DistChannel;
}
