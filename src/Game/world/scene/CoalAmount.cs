namespace Pithead.World;

/// <summary>Coal on the move carries its amount as the name of its object.</summary>
public static class CoalAmount
{
    public static string ToText(float amount) => amount.ToString("G7", CultureInfo.InvariantCulture);

    public static bool TryRead(string text, out float amount) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out amount) && float.IsFinite(amount) && amount >= 0;
}
