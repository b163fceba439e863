namespace Pithead.Content;

/// <summary>The paintwork of one rank, the same on every machine so that a rank can be told at a glance.</summary>
/// <param name="Main">Bodywork.</param>
/// <param name="Deep">A deeper tone for the second large surface, such as a truck's bed.</param>
/// <param name="Trim">Stripes, rims and hubs.</param>
/// <param name="Metal">Bumpers, exhausts and other fittings.</param>
/// <param name="Roof">Cab roofs and lids, always pale so that they stand out from above.</param>
/// <param name="Accent">The rank's strong colour, for thin parts that would vanish in white.</param>
public sealed record Livery(Color Main, Color Deep, Color Trim, Color Metal, Color Roof, Color Accent)
{
    public const int Ranks = 5;

    private static readonly Livery[] ByRank =
    [
        Painted(0xFFCB2E, 0xF7B421, Color.Hex(0xFFE483), Palette.Steel),
        Painted(0xFF8C28, 0xEB6F1A, Palette.Cream, Palette.Steel),
        Painted(0xEE4B3E, 0xD43A36, Palette.White, Palette.Chrome),
        Painted(0x3691F2, 0x2877DB, Palette.White, Palette.Chrome),
        new(Palette.White, Color.Hex(0xF7F3EA), Palette.Gold, Palette.Gold, Palette.White, Palette.Gold),
    ];

    public static Livery Of(int rank) => ByRank[rank - 1];

    private static Livery Painted(uint main, uint deep, Color trim, Color metal) =>
        new(Color.Hex(main), Color.Hex(deep), trim, metal, Palette.White, Color.Hex(main));
}
