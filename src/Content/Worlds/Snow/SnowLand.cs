/*
 * Paints the snow mine's ground and adds its moving dressing, snowfall and light. Build hangs the
 * Scenery on the scene, and needs the main camera and the sun to be there already. Draw, which the
 * Scenery is given, works on one Landscape: the ground, roads and works come first, then
 * SnowGrounds, SnowValley and SnowPeaks, and last the trees and scattered props.
 */
using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>The snow mine's ground and dressing: a fir-clad valley under high peaks, with a village on a frozen lake.</summary>
public static class SnowLand
{
    /// <summary>
    /// Static fields are set in the order they are written. The palette below reads this colour, so
    /// it must stay above it.
    /// </summary>
    private static readonly Color Grit = Color.Hex(0x9CA9BF);

    private static readonly GroundPalette Colors = new()
    {
        Ground = Color.Hex(0xF3F8FD),
        Shade = Color.Hex(0xD2E4F6),
        Verge = Color.Hex(0xC9DCF0),
        Paving = Color.Hex(0x9DB1CA),
        Road = Color.Hex(0x7688A6),
        Earth = Grit,
        Strata = Palette.SnowRock.Facets(0.12f),
        Stone = SnowParts.Stone,
    };

    /// <summary>
    /// Takes the palette as it is at this moment, so Colors has to be set first.
    /// </summary>
    private static readonly Scenery Scenery = new(Colors, Draw);

    [Scene("S2", Order = 2)]
    public static void Build(Node root)
    {
        Node life = Scenery.AddTo(root).AddChild("Life");
        SnowValley.AddLife(life);
        // The emitter becomes a child of the camera, so the snow travels with the view.
        AddSnowfall(root.Child("CameraRig/Main Camera"));

        // Snow takes its colour from the sky: under the pit's warm light its shaded sides would look dirty.
        var light = root.Get<Lighting>("Sun");
        (light.Sun, light.Sky, light.Ground) = (new Color(0.5f, 0.41f, 0.25f), new Color(0.61f, 0.68f, 0.8f), new Color(0.62f, 0.64f, 0.73f));
    }

    private static void Draw(Landscape land)
    {
        SiteGround.Country(land, hole: false);
        MountainFloor(land);
        SiteGround.Roads(land);
        SiteGround.Yard(land);
        SiteGround.ReserveWorks(land);
        Railway.Track(land);
        // Collects the places on slopes where trees may stand, first from the tunnels and then
        // from the peaks; the loop below plants them.
        List<Vector3> slopes = Railway.Tunnels(land);
        SnowGrounds.Draw(land);
        SnowValley.Draw(land);
        slopes.AddRange(SnowPeaks.Raise(land));

        var dice = new Dice(8);
        // About one spot in four gets a tree. The chance and the tree's own shape come from the
        // same dice in turn, so a change to either shifts the trees that follow.
        foreach (Vector3 spot in slopes.Where(_ => dice.Next() < 0.24f))
        {
            WinterProps.Tree(land.Props.At(spot).Up(-1), dice);
        }

        // The noise gathers the trees into woods: the chance is 0.07 where the noise is 0.5, 0.42
        // at 0.61 and 0.77 at 0.72.
        land.Scatter(1, 13, (4, 18), at => 0.07f + 0.7f * Maths.InverseLerp(0.5f, 0.72f, Curves.Noise(at, 70, seed: 3)), WinterProps.Tree);
        land.Scatter(2, 34, (4, 4), _ => 0.3f, WinterProps.Boulders);
        land.Scatter(3, 70, (4, 8), _ => 0.3f, static (mesh, dice) => mesh.IceShards((int)dice.Range(0, 9)));
        land.Scatter(4, 24, (5, 2), _ => 0.35f, WinterProps.Bank);
    }

    /// <summary>The gritty ground under and before the mountain, with the ruts of each seam's lane.</summary>
    private static void MountainFloor(Landscape land)
    {
        // The foot of the mountain winds by at most 10 beyond Front, so this is as far north as a
        // seam can reach, and the floor lies under them all.
        float north = SnowSeams.Front + 10 + SnowSeams.StripsPerSeam * SnowSeams.Cell.Z;
        land.Fill(Curves.Rectangle(PitWest - 14, RampTop - 12, PitEast + 12, north + 6, 16), Coat.Verge, Colors.Verge, Plot.Works);
        var dice = new Dice(2);
        for (int seam = 0; seam < SnowSeams.Seams; seam++)
        {
            float x = SnowSeams.LaneX(seam);
            float half = SnowSeams.Cell.X / 2;
            float front = SnowSeams.FrontOf(seam);
            float back = front + SnowSeams.StripsPerSeam * SnowSeams.Cell.Z;
            // Each bed is 0.8 short of its lane's edge on both sides, which leaves a snowy strip
            // 1.6 wide between neighbours.
            land.Fill(Curves.Rectangle(x - half + 0.8f, front - 14, x + half - 0.8f, back, 6), Coat.Road, Grit.Shade(dice.Range(0.96f, 1.06f)));
            land.Paint(Ground(x, (back + front) / 2 - 6)).Across(2, 6.4f).Plate(1.9f, back - front, Grit.Shade(0.93f));
            Vector3[] trail = Curves.Through((x + dice.Range(-9, 9), RampTop - 2), (x + dice.Range(-2, 2), RampTop + 14), (x, front - 10));
            // The trail's ruts lie 3.2 to each side of its middle, to meet the lane's pair, which
            // is 6.4 apart.
            land.Stroke(trail.Beside(-3.2f), 1.9f, Coat.Paving, Colors.Verge.Shade(0.93f));
            land.Stroke(trail.Beside(3.2f), 1.9f, Coat.Paving, Colors.Verge.Shade(0.93f));
            for (float z = front - 24; z < back; z += dice.Range(9, 22))
            {
                land.Floor.At(x + dice.Pick([-7, 7, 0]), 0.2f, z).Rock(dice.Range(0.6f, 1.2f), (int)z, Palette.Coal);
            }
        }
    }

    /// <summary>The flakes are let go in front of the camera, so that few are needed wherever it looks.</summary>
    private static void AddSnowfall(Node camera) => camera.AddChild("Snowfall", new Vector3(0, 20, 110)).Add(new ParticleEmitter
    {
        Material = Material.Unlit,
        Mesh = Meshes.Of(static mesh => mesh.Ball(0.5f, Color.White, sides: 5)),
        Color = Color.White,
        Area = new Vector3(460, 400, 20),
        Direction = Vector3.Normalize(new Vector3(0.35f, -1, 0)),
        Rate = 60,
        MaxParticles = 400,
        Lifetime = 6,
        StartSpeed = 11,
        Spread = 14,
        Size = 1.5f,
        EndSize = 0.4f,
    });
}
