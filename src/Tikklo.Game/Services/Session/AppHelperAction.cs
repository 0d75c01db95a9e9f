namespace Tikklo.Game;

/// <summary>A named listener of <see cref="AppHelper"/>, with its place in the order of calls.</summary>
internal sealed record AppHelperAction<T>(string actionName, Action<T> action, int sortingOrder);

/// <summary>A named touch listener of <see cref="AppHelper"/>.</summary>
internal sealed record AppHelperAction(string actionName, Action action);
