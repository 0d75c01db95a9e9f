namespace Tikklo.Game;

/// <summary>How the device reaches the internet.</summary>
public enum Reachability
{
    NotReachable = 0,
    CarrierData = 1,
    LocalNetwork = 2,
}
