namespace Tikklo.Game;

/// <summary>The plain button of most windows and board parts.</summary>
public class EventButtonController : BaseButtonColtroller;
