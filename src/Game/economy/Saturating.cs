namespace Pithead.Economy;

/// <summary>Counts that stop at the ends of their range instead of wrapping round.</summary>
public static class Saturating
{
    public static int Add(int count, long amount) => int.CreateSaturating(count + amount);

    public static int Truncate(float value) => int.CreateSaturating(value);
}
