namespace Tikklo.Foundation;

/// <summary>Thrown when the framework is misused.</summary>
public sealed class VellixException(string message, Exception? innerException = null) : Exception(message, innerException);
