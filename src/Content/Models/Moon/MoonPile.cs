/*
 * Draws the coal bay as one still part per rank: a floor, a curved wall built from straight
 * pieces, and the tower and pipe that pour into it. Bay does the ground work and then calls
 * Pourer, which takes its positions from PitPile's Inlet and Spout, so the arm follows if those
 * move.
 */
namespace Pithead.Content;

/// <summary>A coal pile's round bay, open to the south, with the arm that pours into it from the north.</summary>
public static class MoonPile
{
    private const float Radius = 12.2f;
    private const int WallPieces = 9;
    private const float DegreesPerPiece = 27;

    public static Node Build(Node parent, int rank) => parent.AddPart($"Rank{rank}", Bay, rank).Still();

    private static void Bay(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        mesh.Cone(Radius + 1.8f, 0.3f, MoonParts.Deck, 16, Radius + 1.2f);
        mesh.Up(0.3f).RingMark(9.4f, 0.6f, Palette.Glow, 16, 0.7f);
        for (int piece = 0; piece < WallPieces; piece++)
        {
            // Counts from the middle piece at the back, -4 to 4. The pieces reach 121.5 degrees to
            // either side, leaving 117 open at the front, and the end ones are 1 - 0.48 = 0.52 as
            // high as the middle.
            int fromBack = piece - WallPieces / 2;
            float height = (2.2f + 0.6f * rank) * (1 - 0.12f * Math.Abs(fromBack));
            MeshBuilder wall = mesh.Yaw(fromBack * DegreesPerPiece).At(0, 0, Radius);
            wall.Taper(5.8f, height, 2, 5.6f, 1.3f, piece % 2 == 0 ? livery.Main : Palette.Hull);
            wall.Up(height).Box(5.6f, 0.4f, 1.3f, rank == Livery.Ranks ? Palette.Gold : rank >= 3 ? Palette.Glow : Palette.Hull);
        }

        if (rank >= 2)
        {
            // 126 degrees puts the posts just past the wall's ends.
            mesh.BothSides().Yaw(126).At(0, 0, Radius).LightPost(3 + rank);
        }

        Pourer(mesh, livery, rank);
    }

    private static void Pourer(MeshBuilder mesh, Livery livery, int rank)
    {
        MeshBuilder tower = mesh.At(0, 0, PitPile.Inlet.Z - 0.5f);
        float girth = 2.9f + 0.16f * rank;
        tower.Lathe(
            10, [MoonParts.Deck, Palette.Hull, livery.Main, Palette.Glow, Palette.Hull, livery.Accent],
            (3.4f, 0), (2.2f, 1.6f), (2, 6), (girth, 7.4f), (girth, 11), (girth, 11.8f), (girth * 0.6f, 13.6f), (0, 14.2f));
        tower.Up(14).Cylinder(0.3f, 8, Palette.Iron, 5);
        if (rank >= 4)
        {
            tower.BothSides().At(7.4f, 0, 1.6f).Tank(1.8f + 0.25f * rank, livery.Accent);
        }

        // The pipe stops 3.4 above the spout, inside the nozzle, which is 5.2 high and hides its
        // end.
        Vector3 head = PitPile.Spout + new Vector3(0, 3.4f, 0);
        mesh.Pipe(1.15f, Palette.Hull, new(0, 11, PitPile.Inlet.Z - 2), new(0, 17.4f, 7), head);
        mesh.At(0, 17.4f, 7).Ball(1.8f, livery.Accent);
        mesh.At(PitPile.Spout).Lathe(
            8, [Palette.Glow, Palette.Hull, livery.Accent], (1.1f, 0), (2.2f, 1.2f), (2.6f, 2.6f), (2.2f, 4.2f), (0.8f, 5.2f));
    }
}
