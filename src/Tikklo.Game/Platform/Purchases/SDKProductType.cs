namespace Tikklo.Game;

/// <summary>How a product is sold: consumed on delivery, by subscription, or once and for all.</summary>
public enum SDKProductType
{
    eProductType_Normal = 1,
    eProductType_Subscription = 2,
    eProductType_Nonconsumable = 3,
}
