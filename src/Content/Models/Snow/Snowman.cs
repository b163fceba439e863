/*
 * Makes the snowman's mesh and, apart from it, a bobbing coin that hovers above his helmet. Figure
 * nests its frames: the body's lean carries scarf, arms and head, and the head's own pitch carries
 * face and helmet, so a part placed in either moves with it. Both models take their facing from
 * Markers.FacingCamera.
 */
namespace Pithead.Content;

/// <summary>The snowman, in a miner's helmet and turned to the camera, and the coin that floats over him.</summary>
public static class Snowman
{
    /// <summary>
    /// Follows from Figure, before the lean: head at 18.8, helmet 1.9 above that and 3.3 tall. Coin
    /// adds 6 to it, so keep it in step.
    /// </summary>
    public const float Height = 24;

    public static Node Build(Node parent) => parent.AddPart("Model", Figure);

    public static Node Coin(Node parent, string name)
    {
        Node holder = parent.AddChild(name, new Vector3(0, Height + 6, 0));
        // The holder bobs while the face beneath it holds the angles, so neither disturbs the
        // other.
        holder.Add<LoopTween>().Bob(new Vector3(0, 2.2f, 0), 1.1f);
        Markers.Flat(holder.AddPart("Face", static mesh =>
        {
            mesh.Spot(3.9f, Color.Hex(0xB9740F), 18);
            mesh.Over().Spot(3.4f, Color.Hex(0xFFD23F), 18);
            mesh.Over().Over().Spot(2.6f, Palette.Gold, 18);
            mesh.Over().Over().Over().Star(2, Palette.Lamp);
        })).LocalEulerAngles = Markers.FacingCamera;
        return holder;
    }

    private static void Figure(MeshBuilder mesh)
    {
        // He faces -z, and leans back a little so that his face is seen from above.
        MeshBuilder body = mesh.Yaw(Markers.FacingCamera.Y - 8).Pitch(5);
        Color snow = Color.Hex(0xFFFFFF).Shade(1.12f);
        body.Up(4.6f).Ball(6.2f, snow, 12);
        body.Up(12).Ball(4.7f, snow, 12);
        // Each z lies just under the ball's surface, so the lumps sit partly sunk: at 7.2,
        // sqrt(6.2² - 2.6²) is 5.63, against 5.5.
        foreach ((float y, float z) in (ReadOnlySpan<(float, float)>)[(13.2f, -4.4f), (11, -4.5f), (7.2f, -5.5f)])
        {
            body.At(0, y, z).Rock(0.75f, seed: 1, Palette.Coal);
        }

        body.Up(14.9f).Lathe(10, Palette.Red, (3.5f, 0), (4, 0.7f), (3.2f, 1.6f));
        body.Beam(new(2, 15.4f, -3.3f), new(3.2f, 10.6f, -4.3f), 1.8f, Palette.Red, 0.5f);
        body.BothSides().Pipe(0.35f, Palette.Timber, new(4, 13, 0), new(7.6f, 14.4f, -0.5f), new(9.4f, 17, -1));
        body.BothSides().At(9.6f, 17.4f, -1).Ball(1.2f, Palette.Red, 6);

        MeshBuilder head = body.Up(18.8f).Pitch(18);
        head.Ball(3.7f, snow, 12);
        head.BothSides().At(1.3f, 0.7f, -3.2f).Ball(0.55f, Palette.Tyre, 6);
        head.At(0, -0.2f, -3.2f).Pitch(-95).Cone(0.75f, 3.8f, Color.Hex(0xFF7A1F), 6);
        for (int tooth = -2; tooth <= 2; tooth++)
        {
            // The square lifts the ends: -1.75 in the middle, -1.19 at either side, which makes a
            // smile.
            head.Yaw(tooth * 15).At(0, -1.75f + tooth * tooth * 0.14f, -3.2f).Ball(0.3f, Palette.Tyre, 5);
        }

        head.Up(1.9f).Lathe(10, Palette.Hazard, (4.2f, 0), (3.3f, 0.5f), (2.9f, 2), (1.6f, 3), (0, 3.3f));
        head.At(0, 3.4f, -3).Yaw(90).Drum(0.95f, 1, Palette.Iron, 8);
        head.At(0, 3.4f, -3.5f).Spot(0.72f, Palette.Lamp, 8);
    }
}
