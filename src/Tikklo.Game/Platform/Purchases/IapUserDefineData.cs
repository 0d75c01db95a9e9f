namespace Tikklo.Game;

/// <summary>One request to the store: to start it, to pay, or to restore.</summary>
public sealed class IapUserDefineData
{
    /// <summary>To start: a dictionary of <see cref="SDKProductType"/> by store product id. Otherwise handed back unchanged.</summary>
    public object? userData;

    public string? platformProductId;

    public Action? userInitSuccessCallback;

    /// <summary>Takes the user data, the result and the transaction id, which is empty when there is none.</summary>
    public Action<object?, SDKPurchaseResult, string>? userPurchaseCallback;

    /// <summary>Takes the product id and transaction id of a paid purchase that no request is waiting for.</summary>
    public Action<string, string>? userReplenishment;
}
