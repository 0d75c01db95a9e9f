namespace Tikklo.Foundation;

/// <summary>Marks a node as a guide line for debugging layouts.</summary>
public sealed class DebugUILine : Component;
