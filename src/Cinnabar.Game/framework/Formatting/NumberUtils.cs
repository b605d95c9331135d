/*
 * Scales fractions by ten thousand so that BigInteger can do the arithmetic, then divides the
 * scale out again; powers are built recursively from float-sized factors.
 */
namespace CFramework;

/// <summary>Arithmetic between big integers and floats, exact to four decimals.</summary>
public static class NumberUtils
{
    private const int Precision = 10_000;
    private const int ExponentStep = 5;

    public static BigInteger Mutifloat(BigInteger n, float x)
    {
        var scaled = x * Precision;
        if (float.IsPositiveInfinity(scaled))
        {
            throw new OverflowException("float too large!");
        }

        // Both steps cut toward zero: 3 times 0.5 is 3 * 5000 / 10000 = 1.
        return n * new BigInteger(scaled) / Precision;
    }

    public static float DivideToFloat(BigInteger d1, BigInteger d2)
    {
        var quotient = d1 * Precision / d2;
        if (quotient >= new BigInteger(float.MaxValue))
        {
            throw new OverflowException("result float too large!");
        }

        return (float)quotient / Precision;
    }

    /// <summary>n to the power x, split into factors that each fit a float.</summary>
    public static BigInteger PowBigInt(float n, int x)
    {
        var fitting = x;
        // For 10 to the 40th, 40 overflows a float and 35 fits, so the recursion multiplies by 10
        // to the 5th.
        while (fitting > 1 && !float.IsFinite(MathF.Pow(n, fitting)))
        {
            fitting = Math.Max(1, fitting - ExponentStep);
        }

        var factor = new BigInteger(MathF.Pow(n, fitting));
        return fitting == x ? factor : factor * PowBigInt(n, x - fitting);
    }
}
