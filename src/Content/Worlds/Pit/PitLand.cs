/*
 * Builds the first world's landscape and adds what lives on it. Scenery is given the ground
 * colours and Draw as its drawing callback, while Build hangs the headframe and the life of the
 * village and farms on a separate node. Draw lays the ground first, then the works and the
 * village, and gathers slope points as it goes. Plant comes last because it needs the complete
 * list.
 */
namespace Pithead.Content;

/// <summary>The first world's ground and dressing: a mine in green country, with a village across the river.</summary>
public static class PitLand
{
    private static readonly GroundPalette Colors = new()
    {
        Ground = Color.Hex(0x92C95F),
        Shade = Color.Hex(0x74B454),
        Verge = Palette.Sand,
        Paving = Color.Hex(0xBDB8AE),
        Road = Color.Hex(0x777B86),
        Earth = Palette.Rock,
        Strata = [Color.Hex(0xD9AE74), Palette.Rock, Color.Hex(0xCB8A55), Palette.DarkRock, Color.Hex(0xC49C6C), Color.Hex(0x9C7150)],
        Stone = Color.Hex(0xB0A89E),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Colors or it
    /// would be given an unset palette.
    /// </summary>
    private static readonly Scenery Scenery = new(Colors, Draw);

    [Scene("S1", Order = 2)]
    public static void Build(Node root)
    {
        Node life = Scenery.AddTo(root).AddChild("Life");
        Headframe.Build(life).LocalPosition = PitGrounds.Shaft;
        PitVillage.AddLife(life);
        PitFarms.AddLife(life);
    }

    private static void Draw(Landscape land)
    {
        List<Vector3> slopes = SiteGround.Lay(land);
        PitGrounds.Draw(land);
        PitYard.Draw(land);
        PitVillage.Draw(land);
        PitFarms.Draw(land);
        (float X, float Z, float Width, float Length, float Height)[] hills =
        [
            (30, 335, 85, 55, 30), (190, 350, 70, 62, 38), (320, 230, 60, 80, 32), (-150, 330, 66, 58, 26), (440, 60, 62, 75, 30),
            (-400, 230, 75, 66, 32), (90, 490, 90, 60, 36), (-430, -110, 55, 66, 24), (-230, -500, 75, 55, 26), (285, -540, 70, 50, 24),
        ];
        foreach ((float x, float z, float width, float length, float height) in hills)
        {
            // The seed comes from the position, as in 30 + 335 = 365, so moving a hill can also
            // change its shape.
            slopes.AddRange(land.Hill(x, z, width, length, height, seed: (int)(x + z)));
        }

        Plant(land, slopes);
    }

    private static void Plant(Landscape land, List<Vector3> slopes)
    {
        var dice = new Dice(8);
        foreach (Vector3 spot in slopes)
        {
            // The limits add up: 13% trees, 7% bushes, 3% boulders and 77% nothing. A roll of 0.15
            // gives a bush.
            Action<MeshBuilder, Dice>? plant = dice.Next() switch
            {
                < 0.13f => Plants.Tree,
                < 0.2f => Plants.Bush,
                < 0.23f => Plants.Boulders,
                _ => null,
            };
            // When plant is null the arguments aren't evaluated either, so a bare spot uses up one
            // roll and no yaw.
            plant?.Invoke(land.Props.At(spot).Yaw(dice.Range(0, 360)), dice);
        }

        // Trees would hide the airstrip, so only low things mark the crest beside it.
        for (float x = Railway.EastMouth + 10; x < Railway.EastMouth + 130; x += dice.Range(5, 14))
        {
            Action<MeshBuilder, Dice> plant = dice.Next() < 0.75f ? Plants.Bush : Plants.Boulders;
            plant(land.Props.At(x, Railway.RidgeHeight - 0.8f, SitePlan.TrackZ + dice.Range(-5, 3)), dice);
        }

        // Noise of 0.55 gives 0.06, 0.65 gives 0.46 and 0.75 gives 0.86, which gathers trees into
        // woods with a few strays between.
        land.Scatter(1, 12, (4, 16), at => 0.06f + 0.8f * Maths.InverseLerp(0.55f, 0.75f, Curves.Noise(at, 75, seed: 6)), Plants.Tree);
        land.Scatter(2, 34, (4, 4), _ => 0.25f, Plants.Boulders);
        land.Scatter(3, 22, (2.5f, 4), _ => 0.3f, Plants.Bush);
        land.Scatter(4, 13, (3, 0), at => Curves.Noise(at, 50, seed: 9) - 0.35f, Plants.Flowers);
        land.Scatter(5, 17, (1.5f, 0), _ => 0.3f, Plants.Tuft);
    }
}
