/*
 * Reports a zero denominator, a non-finite double or an overflow.
 */
namespace Tunnoks.Game.Core;

public sealed class FractionException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
