namespace Tikklo.Game;

/// <summary>Where a purchase was started.</summary>
public enum PurchaseLocationType
{
    HomePageGift = 0,
    RecommendPop = 1,
    Shop = 2,
    Banner = 3,
    Menu = 4,
    PromotionInAppStore = 5,
}
