namespace Tikklo.Game;

/// <summary>The view of one card on the board.</summary>
public sealed partial class GameCardItem : Component;
