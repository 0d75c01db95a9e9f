namespace Tikklo.Game;

/// <summary>The plain text button of dialogs and overlays.</summary>
public class NormalButtonTextController : NormalButtonController;
