/*
 * Signals misuse of the framework: ThrowIf throws when its condition holds, and the attribute lets
 * the compiler's null analysis count on the opposite afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tikklo.Foundation;

/// <summary>Thrown when the framework is misused.</summary>
public sealed class VellixException(string? message = null, Exception? innerException = null) : Exception(message, innerException)
{
    internal static void ThrowIf([DoesNotReturnIf(true)] bool condition, string message)
    {
        if (condition)
        {
            throw new VellixException(message);
        }
    }
}
