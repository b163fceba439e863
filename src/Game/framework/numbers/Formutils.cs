namespace Pithead.Framework;

/// <summary>Formulas from a level x to a value.</summary>
public static class Formutils
{
    public static BigInteger GetBigInterLinear(int x, float a, float b) => NumberUtils.Mutifloat(new BigInteger(a), x) + new BigInteger(b);

    public static float GetFloatLinear(int x, float a, float b) => x * a + b;

    public static BigInteger GetExp(int x, float a, float b) => new(MathF.Exp(x * b) * a);
}
