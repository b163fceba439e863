namespace Pithead.Framework;

/// <summary>Mixes big amounts with float multipliers, through a fixed point of four decimal places.</summary>
public static class NumberUtils
{
    private const int FixedPoint = 10000;

    /// <summary>n × x, truncated. Only four decimal places of x count.</summary>
    public static BigInteger Mutifloat(BigInteger n, float x)
    {
        float scaled = x * FixedPoint;
        if (float.IsInfinity(scaled))
        {
            throw new OverflowException("float too large!");
        }

        return new BigInteger(scaled) * n / FixedPoint;
    }

    /// <summary>d1 / d2, truncated to four decimal places.</summary>
    public static float DivideToFloat(BigInteger d1, BigInteger d2)
    {
        var quotient = d1 * FixedPoint / d2;
        if (quotient >= new BigInteger(float.MaxValue))
        {
            throw new OverflowException("result float too large!");
        }

        return (float)quotient / FixedPoint;
    }

    /// <summary>n to the power x, with the precision of a float but without its range limit.</summary>
    public static BigInteger PowBigInt(float n, int x)
    {
        const int Step = 5;
        int fitting = x;
        while (float.IsInfinity(MathF.Pow(n, fitting)) && fitting > 1)
        {
            // The last few go one by one, or a base whose fifth power overflows would never fit.
            fitting -= fitting > Step ? Step : 1;
        }

        var power = new BigInteger(MathF.Pow(n, fitting));
        return fitting == x ? power : power * PowBigInt(n, x - fitting);
    }
}
