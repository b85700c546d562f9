namespace Tunnoks.Game.Core;

public static class MathBigInteger
{
    /// <summary>Climbs by at most <paramref name="maxDelta"/>. A lower target is reached at once: spending is not animated.</summary>
    public static BigInteger MoveTowards(BigInteger current, BigInteger target, BigInteger maxDelta) =>
        BigInteger.Min(target, current + maxDelta);

    public static BigInteger Abs(BigInteger value) => BigInteger.Abs(value);
}
