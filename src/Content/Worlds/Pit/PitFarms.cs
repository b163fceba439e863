/*
 * Lays out the farms in two passes that share the places held here. Draw puts down what stands
 * still: lane, mill, pond, farmyard, fields, pastures and orchard. AddLife adds the moving parts
 * as nodes: the mill's sails, a boat on the lake and sheep in the pastures. Mill, MillYaw, Lake
 * and Pastures serve both, so moving one of them keeps the still and the moving parts together.
 */
using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>The farmland round the first world's mine.</summary>
public static class PitFarms
{
    private const float MillYaw = 55;

    private static readonly Vector3 Mill = Ground(-128, 42);
    private static readonly Vector3 Lake = Ground(-262, 128);
    private static readonly Vector3[] Pastures = Curves.Corners((-132, 122), (-232, -150), (290, 40));
    /// <summary>
    /// Half a pasture's size, measured from its middle, so each is 64 by 60.
    /// </summary>
    private static readonly Vector3 PastureReach = Ground(32, 30);

    private static readonly Crop Wheat = new(Color.Hex(0xD9B04E), Color.Hex(0xF5D465), 1.6f);
    private static readonly Crop Greens = new(Color.Hex(0xA9774C), Color.Hex(0x62B548), 1.3f);
    private static readonly Crop Lavender = new(Color.Hex(0x79AE55), Color.Hex(0xA98AE0), 1.5f);
    private static readonly Crop Ploughed = new(Color.Hex(0x96683F), Color.Hex(0xB5834F), 0.7f);

    public static void Draw(Landscape land)
    {
        Vector3[] lane = Curves.Through(
            (-162, -199), (-180, -205), (-194, -190), (-194, -110), (-196, -20), (-180, 30), (-182, 120), (-190, 210), (-250, 300), (-280, 640));
        land.Stroke(lane, 7, Coat.Verge, Palette.Sand);
        // The track ends about 10 from the mill's middle, inside the sandy circle of 15 laid next,
        // so the two join.
        land.Stroke(Curves.Through((-182, 22), (-156, 22), (Mill.X - 5, Mill.Z - 9)), 5, Coat.Verge, Palette.Sand);
        land.Fill(Curves.Oval(Mill.X, Mill.Z, 15, 15, seed: 2), Coat.Verge, Palette.Sand);
        Village.Mill(land.Place(Mill, 20, MillYaw));
        PitVillage.Pond(land, Lake, 52, 62);

        land.Fill(Curves.Rectangle(-262, -42, -196, 8, 12), Coat.Verge, Palette.Sand);
        Village.Barn(land.Place(-242, -8, 16));
        Village.Cottage(land.Place(-212, 20, 11), new Dice(5));
        land.Place(-216, -28, 5, 220).Tractor();
        land.Place(-246, -32, 6).Across(3, 4.4f).Yaw(90).HayBale();

        (float X, float Z, float Width, float Length, Crop Crop)[] fields =
        [
            (-232, -80, 58, 58, Wheat), (-296, -84, 54, 66, Greens), (-300, -10, 60, 60, Lavender), (-304, -160, 60, 62, Ploughed),
            (-132, 2, 70, 22, Wheat), (-134, 196, 70, 58, Wheat), (320, -130, 60, 56, Wheat), (340, -56, 56, 64, Greens),
            (280, 118, 70, 56, Lavender), (395, -160, 64, 60, Ploughed), (168, -440, 70, 56, Wheat), (160, -506, 60, 54, Greens),
            (-150, -400, 66, 56, Lavender), (-60, -530, 80, 56, Wheat), (-330, 330, 70, 70, Wheat), (370, 370, 70, 70, Wheat),
        ];
        foreach ((float x, float z, float width, float length, Crop crop) in fields)
        {
            Field(land, Ground(x, z), width, length, crop);
        }

        foreach (Vector3 pasture in Pastures)
        {
            (Vector3 min, Vector3 max) = (pasture - PastureReach, pasture + PastureReach);
            Vector3[] corners = Curves.Rectangle(min.X, min.Z, max.X, max.Z);
            land.Fill(corners, Coat.Patch, Color.Hex(0xA3D468));
            // The first corner is repeated to close the fence.
            land.Fence([.. corners, corners[0]], Palette.Timber, Palette.Plank);
            land.Place(max - Ground(10, 8), 6).Scaled(0.8f).Shed(Palette.Roof);
        }

        // Four rows, at z 50, 63, 76 and 89. The last stops short of the first pasture, whose
        // south edge is at 122 - 30 = 92.
        for (float z = 50; z < 90; z += 13)
        {
            land.Line(Curves.Corners((-176, z), (-88, z)), 13, (4, 10), Plants.AppleTree);
        }
    }

    public static void AddLife(Node life)
    {
        Node mill = life.AddChild("Mill", Mill);
        mill.LocalEulerAngles = new Vector3(0, MillYaw, 0);
        // The hub is a place in the mill's own frame, so the yaw goes on the parent and the sails
        // turn only about their own axis.
        mill.AddPart("Sails", Village.Sails, Village.SailHub).Add<LoopTween>().Spin(new Vector3(0, 0, 360), 11);

        // The node is a bare pivot in the middle of the lake: as it spins, it carries the boat
        // round in a circle of radius 28.
        Node course = life.AddChild("Lake", Lake);
        course.Add<LoopTween>().Spin(new Vector3(0, 360, 0), 50);
        course.AddPart("Boat", Oddments.SailingBoat, Ground(-28, 0));

        var dice = new Dice(7);
        foreach (Vector3 pasture in Pastures)
        {
            for (int i = 0; i < 8; i++)
            {
                // Three columns at -19, 0 and 19, and rows at -19, -1 and 17, each place then
                // jittered. Eight sheep leave the ninth place, (19, 17), empty; the shed stands
                // there, at (22, 22). WithY(0) keeps the jitter from lifting them.
                Vector3 at = pasture + Ground(i % 3 * 19 - 19, i / 3 * 18 - 19) + dice.Offset(5).WithY(0);
                Node sheep = life.AddPart("Sheep", Oddments.Sheep, at);
                sheep.LocalEulerAngles = new Vector3(0, dice.Range(0, 360), 0);
                // A phase of its own keeps each sheep from nodding in step with the rest.
                sheep.Add<LoopTween>().Swing(new Vector3(12, 40, 0), dice.Range(5, 9)).Phase = dice.Next();
            }
        }
    }

    private static void Field(Landscape land, Vector3 at, float width, float length, Crop crop)
    {
        const float RowSpacing = 4.6f;
        (Vector3 min, Vector3 max) = (at - Ground(width, length) / 2, at + Ground(width, length) / 2);
        land.Fill(Curves.Rectangle(min.X, min.Z, max.X, max.Z, 4), Coat.Patch, crop.Soil);
        // The count is cut to a whole number: a length of 58 gives 55 / 4.6 = 11.96, so 11 rows,
        // and 22 gives 4. Rows are 3.4 wide at the foot, which leaves 1.2 of soil between them. A
        // length under 7.6 would give none.
        land.Props.At(at.WithY(Landscape.GroundLevel)).Along((int)((length - 3) / RowSpacing), RowSpacing)
            .Taper(width - 5, crop.Height, 3.4f, width - 6.5f, 1.8f, crop.Rows);
        // The hedge follows only the north and east sides, 4 outside the soil.
        land.Line(Curves.Corners((min.X, max.Z + 4), (max.X + 4, max.Z + 4), (max.X + 4, min.Z)), 6.5f, (2, 0), Plants.Bush);
    }

    private sealed record Crop(Color Soil, Color Rows, float Height);
}
