namespace Pithead.Economy;

/// <summary>Remembers the value of a record's decimal text, so that reading an amount every frame parses nothing.</summary>
internal sealed class ParsedAmount
{
    string? lastText;
    BigInteger lastValue;

    public BigInteger Read(string text)
    {
        if (!ReferenceEquals(text, lastText))
        {
            lastValue = NumberText.ParseBig(text);
            lastText = text;
        }

        return lastValue;
    }

    public void Add(ref string text, BigInteger amount)
    {
        lastValue = NumberText.Bounded(Read(text) + amount);
        lastText = text = lastValue.ToText();
    }
}
