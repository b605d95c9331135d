/*
 * Computes linear and exponential growth at x.
 */
namespace CFramework;

/// <summary>Growth formulas.</summary>
public static class Formutils
{
    public static float GetFloatLinear(int x, float a, float b) => x * a + b;

    /// <summary>
    /// Both floats lose their fractions before use: a = 2.9 counts as 2.
    /// </summary>
    public static BigInteger GetBigInterLinear(int x, float a, float b) =>
        NumberUtils.Mutifloat(new BigInteger(a), x) + new BigInteger(b);

    public static BigInteger GetExp(int x, float a, float b) => new(a * Math.Exp(x * b));
}
