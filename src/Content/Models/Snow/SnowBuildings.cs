/*
 * Draws each building as one still part. The three garages differ only in the sizes, colours and
 * extras they give to DriveThrough, which makes two side walls, a roof and two open ends; the
 * statue is drawn by itself.
 */
using static Pithead.Content.SnowParts;

namespace Pithead.Content;

/// <summary>The snow mine's buildings that have no ranks. Vehicles drive through the garages along z.</summary>
public static class SnowBuildings
{
    public static Node DrillGarage(Node parent) => parent.AddPart("DrillGarage", static mesh =>
    {
        DriveThrough(mesh, 27, 13.5f, 30, 17.6f, Barn, Palette.Slate);
        mesh.At(16.6f, 0, -6).Yaw(90).Woodpile(10);
        mesh.At(16, 0, 8).Barrels(Palette.Hazard);
    }).Still();

    public static Node TruckGarage(Node parent) => parent.AddPart("TruckGarage", static mesh =>
    {
        DriveThrough(mesh, 22, 11.5f, 22, 13, Larch, Needles.Shade(1.15f));
        mesh.At(14, 0, 6).Box(2.2f, 5, 2.8f, Palette.Red, 0.4f);
        mesh.At(14, 5, 6).SnowCover(2.2f, 2.8f);
    }).Still();

    public static Node ForkliftShed(Node parent) =>
        parent.AddPart("ForkliftShed", static mesh => DriveThrough(mesh, 14, 9, 13, 10, Larch, Barn)).Still();

    /// <summary>A golden stag on a plinth of ice.</summary>
    public static Node Statue(Node parent, string name) => parent.AddPart(name, static mesh =>
    {
        mesh.Cylinder(7.4f, 0.9f, Stone, 8);
        mesh.Up(0.9f).Lathe(6, [Ice, Ice.Shade(1.1f), Fresh], (6, 0), (4.8f, 4.4f), (5.8f, 5), (5.4f, 5.8f));
        mesh.Up(3).Around(6).At(0, 0, -4.9f).Pitch(13).Star(1.4f, Palette.Gold);
        mesh.Up(6.7f).Yaw(-65).Scaled(1.45f).Reindeer(Palette.Gold, Color.Hex(0xFFDC6B));
    }).Still();

    /// <summary>
    /// The doorway must be narrower than the width, since the walls take what is left: 4.7 on each
    /// side for the drill, 4.5 for the trucks and 2 for the forklifts.
    /// </summary>
    private static void DriveThrough(MeshBuilder mesh, float width, float height, float depth, float doorway, Color walls, Color roof)
    {
        float side = (width - doorway) / 2;
        mesh.Box(width + 3, 0.12f, depth + 3, Stone);
        // Spaced by the distance between the walls' middles, so their outer faces come out at the
        // full width and their inner ones at the doorway.
        mesh.Across(2, width - side).LogWalls(side, height, depth, walls);
        mesh.Across(2, width - side).Box(side + 0.5f, 1.8f, depth + 0.5f, Stone);
        // The depth decides the number of windows: 30 gives 4, 22 gives 3, 13 gives 1, and less
        // than 7 none.
        mesh.BothSides().Up(height * 0.42f).Wall(Side.East, width / 2).Across((int)(depth / 7), 7.5f).WarmWindow(2.8f, 2.8f);
        mesh.Up(height).Yaw(90).SnowyRoof(depth, width * 0.36f, width, roof, walls, 1.6f);

        // Whatever is drawn here appears at both ends, the second turned by half. Local -z points
        // outwards, so the stripes at -0.6 lie on the outer face of the beam, which is 1.2 deep.
        MeshBuilder ends = mesh.Around(2).At(0, 0, -depth / 2);
        ends.Across(2, doorway).Box(1, height, 1.2f, Palette.White);
        ends.Up(height - 0.4f).Box(doorway + 2, 1.3f, 1.2f, Palette.White);
        ends.At(0, height - 0.3f, -0.6f).HazardStripes(doorway, 1.1f);
        ends.Up(height + width * 0.17f).Emblem(width * 0.1f);
    }
}
