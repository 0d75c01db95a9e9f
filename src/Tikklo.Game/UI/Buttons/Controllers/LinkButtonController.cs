namespace Tikklo.Game;

/// <summary>A text that leads somewhere.</summary>
public class LinkButtonController : NormalButtonController;
