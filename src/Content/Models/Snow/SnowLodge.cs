/*
 * Draws the office as one mesh, with a different building for each rank. Shape lays the base,
 * picks the method for the rank and lets it draw on a builder raised to the top of the base, then
 * adds the lanterns and the chimney. ChimneyTop serves both the stack in the mesh and the smoke in
 * Build. Porch and Balcony are shared by several buildings and expect a builder that faces a wall,
 * with negative z pointing out of it.
 */
using static Pithead.Content.SnowParts;

namespace Pithead.Content;

/// <summary>The snow mine's office, which grows from a log cabin to an ice palace. Its door is on the south side.</summary>
public static class SnowLodge
{
    private const float Storey = 6.2f;

    public static Node Build(Node parent, int rank)
    {
        Node lodge = parent.AddPart($"Rank{rank}", Shape, rank).Still();
        // The top rank has no chimney in Shape either; the two tests must stay the same.
        if (rank < Livery.Ranks)
        {
            Smoke.Add(lodge, ChimneyTop(rank), 0.7f);
        }

        return lodge;
    }

    /// <summary>
    /// Measured from the ground and not from the top of the base, so Shape uses it with mesh and
    /// not with plot. At rank 1 it is 16.5, and the cabin's ridge is at 0.6 + 8 + 5.6 = 14.2.
    /// </summary>
    private static Vector3 ChimneyTop(int rank) => rank switch
    {
        1 => new(7, 16.5f, 4),
        2 => new(6, 22, 6),
        3 => new(12, 17, 6),
        _ => new(6, 30, 7),
    };

    private static void Shape(MeshBuilder mesh, int rank)
    {
        mesh.Box(35, 0.6f, 27, rank < 3 ? Palette.Plank.Shade(0.9f) : Stone.Shade(1.2f), 0.4f);
        // The base is 0.6 thick, so for the buildings zero is the surface they stand on.
        MeshBuilder plot = mesh.Up(0.6f);
        // Any rank that isn't 1 to 4 gets the palace.
        Action<MeshBuilder> building = rank switch
        {
            1 => Cabin,
            2 => Chalet,
            3 => SkiLodge,
            4 => GrandHotel,
            _ => IcePalace,
        };
        building(plot);
        plot.BothSides().At(15.6f, 0, -11.6f).LanternPost(6);
        if (rank < Livery.Ranks)
        {
            Vector3 top = ChimneyTop(rank);
            // The shaft stops 1 below the top, and the cap on the next line fills that last 1.
            mesh.At(top with { Y = 0 }).Box(3, top.Y - 1, 3, Stone);
            mesh.At(top).Up(-1).Tray(3.7f, 1, 3.7f, 0.9f, 0, Stone.Shade(0.8f), Fresh, Palette.Tyre);
        }
    }

    private static void Cabin(MeshBuilder plot)
    {
        MeshBuilder cabin = plot.At(0, 0, 2);
        cabin.LogWalls(21, 8, 14);
        cabin.Up(8).SnowyRoof(21, 5.6f, 14, Livery.Of(1).Main, Larch);
        // The walls are 14 deep, so the south face is 7 from the middle.
        MeshBuilder front = cabin.Wall(Side.South, 7);
        front.Up(2.6f).Across(2, 13).WarmWindow(3, 3, Needles);
        cabin.Up(2.6f).Wall(Side.West, 10.5f).WarmWindow(4, 3, Needles);
        Porch(front, 7, 7.4f, Livery.Of(1).Main);
        plot.At(14, 0, 3).Yaw(90).Woodpile(9);
        plot.At(-14.4f, 0, 8).Scaled(0.6f).Fir(1);
    }

    private static void Chalet(MeshBuilder plot)
    {
        MeshBuilder house = plot.At(-1, 0, 3);
        house.Box(22, Storey, 16, Palette.Cream);
        house.Up(Storey).LogWalls(23, Storey, 17);
        // The yaw turns the gable to the south, to carry the emblem. It also swaps the axes, so
        // the depth of 17 is given first and the width of 23 last.
        house.Up(2 * Storey).Yaw(90).SnowyRoof(17, 7, 23, Livery.Of(2).Main, Larch, 2.2f);
        MeshBuilder front = house.Wall(Side.South, 8.5f);
        // The front is set at 8.5 for the logs upstairs, but the ground floor is only 16 deep,
        // with its wall at 8. Moving back 0.4 or 0.5 brings the door and windows onto that wall.
        front.At(0, 0, 0.4f).Door(3.6f, 4.8f, Barn, Palette.Timber);
        front.At(0, 1.8f, 0.5f).Across(2, 13).WarmWindow(3, 2.7f, Barn);
        front.Up(Storey + 2).Across(3, 7.2f).WarmWindow(2.8f, 3, Needles);
        Balcony(front.Up(Storey), 22);
        front.Up(2 * Storey + 2.6f).Emblem(2.5f);
        house.Up(1.8f).Wall(Side.West, 11).Across(2, 8).WarmWindow(2.8f, 2.7f, Barn);
        house.Up(Storey + 2).Wall(Side.West, 11.5f).Across(2, 8).WarmWindow(2.8f, 2.7f, Needles);
        plot.At(14.2f, 0, -1).Scaled(0.65f).Fir(2);
    }

    private static void SkiLodge(MeshBuilder plot)
    {
        const float Rise = 22;
        Color roof = Livery.Of(3).Main;
        MeshBuilder wings = plot.At(0, 0, 5);
        wings.LogWalls(32, 8, 13);
        wings.Up(8).SnowyRoof(32, 5.6f, 13, roof, Larch);
        wings.Up(2.6f).Wall(Side.South, 6.5f).Across(2, 26).WarmWindow(3, 3);
        wings.Up(2.6f).Wall(Side.West, 16).Across(2, 6).WarmWindow(2.8f, 3);

        MeshBuilder hall = plot.At(0, 0, 1);
        hall.Box(20, 3, 20, Stone);
        hall.Up(3).Yaw(90).SnowyRoof(20, Rise, 20, roof, Larch, 1.1f);
        MeshBuilder gable = hall.Up(3).Wall(Side.South, 10);
        gable.Marking(Lamplight, (-8, 0.6f), (8, 0.6f), (0, Rise - 3.6f));
        foreach (float x in (ReadOnlySpan<float>)[-4.4f, 0, 4.4f])
        {
            // The bars get shorter towards the sides to stay under the slope. At x = 4.4 the lit
            // triangle ends at about 8.6, the bar at 10.2 and the roof at about 12.3, so the bar
            // crosses all the glass and doesn't break through.
            gable.Over().At(x, 0, 0).Panel(0.6f, (Rise - 2) * (1 - MathF.Abs(x) / 9), Palette.Timber);
        }

        Balcony(gable.Up(5.2f), 13);
        gable.At(0, 12.4f, -0.3f).Emblem(2.7f);
        hall.Wall(Side.South, 10.3f).Door(4, 6, Barn, Palette.Timber);
        hall.At(0, Rise + 4, -8).Flag(7, Palette.Hazard);
    }

    private static void GrandHotel(MeshBuilder plot)
    {
        const float Height = 3 * Storey;
        Color roof = Livery.Of(4).Main;
        MeshBuilder hotel = plot.At(0, 0, 4);
        hotel.Box(27, Height, 15, Palette.Cream);
        // A stone skin, 0.25 proud of the cream walls on each side. The windows are set at its
        // face, 7.75 and 13.75.
        hotel.Box(27.5f, Storey - 0.6f, 15.5f, Stone);
        hotel.Up(Height).SnowyRoof(27, 8, 15, roof, Palette.Cream);
        MeshBuilder floors = hotel.Up(1.8f).Row(3, 0, Storey, 0);
        floors.Wall(Side.South, 7.75f).Across(2, 15.4f).WarmWindow(2.4f, 3);
        // Moved 2 to the north to keep the windows clear of the turret at the front corner.
        floors.At(0, 0, 2).Wall(Side.West, 13.75f).Across(2, 5).WarmWindow(2.4f, 3);

        MeshBuilder bay = plot.At(0, 0, -2);
        bay.Up(Storey).LogWalls(11, 3 * Storey - 1, 8);
        bay.Box(11, Storey, 8, Stone);
        // The stone is one storey high and the logs above it 3 * Storey - 1, so the roof starts at
        // 4 * Storey - 1.
        bay.Up(4 * Storey - 1).Yaw(90).SnowyRoof(8, 7, 11, roof, Larch);
        MeshBuilder front = bay.Wall(Side.South, 4);
        front.Up(Storey + 2).Row(2, 0, Storey, 0).Across(2, 4.6f).WarmWindow(2.4f, 3);
        Balcony(front.Up(2 * Storey), 10);
        front.Up(3 * Storey + 4).Emblem(3.1f);
        Porch(front, 9, 5.8f, roof);

        MeshBuilder turrets = plot.BothSides().At(13.2f, 0, -3);
        turrets.Lathe(8, [Stone, Palette.Cream, Palette.Timber], (3.9f, 0), (3.6f, Storey), (3.6f, Height + 2), (4.2f, Height + 3));
        turrets.Up(Storey + 2).Row(3, 0, 4.6f, 0).Around(4).At(0, 0, -3.35f).Panel(1.5f, 2.5f, Lamplight);
        turrets.Up(Height + 3).Lathe(8, [roof, Fresh], (4.8f, 0), (2.2f, 5), (0, 10.5f));
        // The roof's tip is at Height + 13.5, so the pole starts half a unit inside it.
        turrets.Up(Height + 13).Flag(5, Palette.Red);
    }

    private static void IcePalace(MeshBuilder plot)
    {
        Color ice = Color.Hex(0xC3ECFB);
        MeshBuilder palace = plot.At(0, 0, 3.5f);
        palace.Box(28, 2 * Storey + 1, 16, ice);
        palace.Up(Storey).Row(2, 0, Storey + 0.4f, 0).Box(29, 0.9f, 17, Palette.Gold);
        // The upper gold band runs from 12.8 to 13.7, and the snow starts level with its top.
        palace.Up(2 * Storey + 1.3f).SnowCover(28, 16, 1);
        palace.At(0, 2 * Storey + 0.4f, -8.4f).Icicles(24);
        MeshBuilder floors = palace.Up(1.6f).Row(2, 0, Storey + 0.4f, 0);
        floors.Wall(Side.South, 8).Across(2, 17).WarmWindow(2.4f, 3.2f);
        floors.Wall(Side.West, 14).Across(2, 4.6f).WarmWindow(2.2f, 3.2f);
        Spire(palace.BothSides().At(13.6f, 0, -7.6f), 3.3f, 17);
        Spire(palace.BothSides().At(13.2f, 0, 6.4f), 3.1f, 21);
        Spire(palace.At(0, 0, 1), 6, 27);
        // The middle spire is 27 tall and its roof adds 6 * 2.9 = 17.4, so the tip is at 44.4 and
        // the flag's foot is buried in it.
        palace.At(0, 43, 1).Flag(6, Palette.Red);

        MeshBuilder gate = plot.At(0, 0, -6);
        gate.Box(12, 15, 6, Palette.White);
        gate.Across(2, 11.4f).At(0, 0, -2.8f).Cylinder(0.9f, 15, Palette.Gold, 6);
        gate.Up(15).Yaw(90).SnowyRoof(6, 6, 12, Palette.Gold, Palette.White, 0.9f);
        gate.Wall(Side.South, 3).Door(5, 7.4f, Palette.Navy, Palette.Gold);
        gate.Up(12).Wall(Side.South, 3).Emblem(3.2f);
        gate.At(0, 0, -5.2f).Plate(5, 4.4f, Palette.Red);

        void Spire(MeshBuilder at, float radius, float height)
        {
            at.Lathe(8, [Ice, ice, Palette.White], (radius * 1.1f, 0), (radius, height * 0.4f), (radius, height - 1), (radius * 1.2f, height));
            // The flats of an eight-sided wall are at cos 22.5° = 0.924 of its radius, so 0.93
            // puts the windows just in front of them. They start 5 below the top, where the wall
            // is straight.
            at.Up(height - 5).Around(8).At(0, 0, -radius * 0.93f).Panel(radius * 0.36f, 3, Lamplight);
            // The roof is drawn for radius 1 and scaled in all directions, so a wider spire also
            // gets a taller roof.
            at.Up(height).Scaled(radius).Lathe(8, Palette.Gold.Shade(1.1f), (0.8f, 0), (1.2f, 0.5f), (1.15f, 1), (0.45f, 1.7f), (0.12f, 2.1f), (0, 2.9f));
        }
    }

    private static void Porch(MeshBuilder wall, float width, float height, Color roof)
    {
        wall.Over().Door(3.4f, 5, Barn, Palette.White);
        wall.At(0, 0, -3.6f).Across(2, width - 1).Box(0.8f, height, 0.8f, Palette.Timber);
        // The roof is 6.4 deep about z = -1, so its front edge is at -4.2, where the emblem hangs,
        // and it covers the posts at -3.6.
        wall.At(0, height, -1).Yaw(90).SnowyRoof(6.4f, width * 0.5f, width, roof, Palette.Plank, 0.7f);
        wall.At(0, height + width * 0.17f, -4.2f).Emblem(width * 0.2f);
    }

    private static void Balcony(MeshBuilder wall, float width)
    {
        wall.At(0, -0.3f, -1.3f).Box(width, 0.6f, 2.6f, Palette.Timber);
        // The cast rounds down, so the posts never run past the ends: a width of 10 gets 6 posts,
        // which span 7.5 between the outer two. The rail goes on top of them, at 1.9.
        wall.At(0, 0, -2.4f).Across((int)(width / 1.5f), 1.5f).Sleeve(0.7f, 1.9f, 0.3f, Palette.Plank);
        wall.At(0, 1.9f, -2.4f).Box(width, 0.45f, 0.7f, Fresh);
    }
}
