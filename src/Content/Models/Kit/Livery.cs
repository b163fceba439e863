namespace Pithead.Content;

/// <summary>The paintwork of one rank, the same on every machine so that a rank can be told at a glance.</summary>
/// <param name="Main">Bodywork.</param>
/// <param name="Deep">A deeper tone for the second large surface, such as a truck's bed.</param>
/// <param name="Trim">Stripes, rims and roofs.</param>
/// <param name="Metal">Bumpers, exhausts and other fittings.</param>
public sealed record Livery(Color Main, Color Deep, Color Trim, Color Metal)
{
    public const int Ranks = 5;

    private static readonly Livery[] ByRank =
    [
        new(Color.Hex(0xFFCB2E), Color.Hex(0xF2AE1C), Color.Hex(0xFFE483), Palette.Steel),
        new(Color.Hex(0xFF8C28), Color.Hex(0xEB6F1A), Palette.Cream, Palette.Steel),
        new(Color.Hex(0xEE4B3E), Color.Hex(0xCC3533), Palette.White, Palette.Chrome),
        new(Color.Hex(0x3691F2), Color.Hex(0x2670D1), Palette.White, Palette.Chrome),
        new(Palette.White, Color.Hex(0xF1ECE0), Palette.Gold, Palette.Gold),
    ];

    public static Livery Of(int rank) => ByRank[rank - 1];
}
