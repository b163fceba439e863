namespace Pithead.Content;

/// <summary>The colours that buttons, headers and bars come in.</summary>
public enum Tone
{
    /// <summary>To buy or agree.</summary>
    Green,

    /// <summary>To watch an advert.</summary>
    Blue,

    /// <summary>To claim.</summary>
    Orange,

    /// <summary>To close or refuse.</summary>
    Red,

    /// <summary>For what can't be done.</summary>
    Grey,
    Purple,
    Yellow,

    /// <summary>Under a coloured icon.</summary>
    Cream,
}
