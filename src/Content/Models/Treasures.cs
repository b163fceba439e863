/*
 * Builds three small models out of mesh-drawing methods. Gold and Diamonds each hand a private
 * drawing method to AddPart, then pass the new node through Glittering, which hangs a particle
 * emitter on it and gives the same node back. Both drawings begin with Bedrock, so the two piles
 * share one foot and differ in what is heaped on it. Padlock has no glitter and puts its mesh
 * under a holder node instead.
 */
namespace Pithead.Content;

/// <summary>The piles of the two bonus mines, and the padlock over a site that is for sale.</summary>
public static class Treasures
{
    private static readonly Color[] Nugget = [Color.Hex(0xFFB81F), Color.Hex(0xFFCF3A), Color.Hex(0xFFE470)];
    private static readonly Color[] Gem = [Color.Hex(0x2FB7F2), Color.Hex(0x63DBFF), Color.Hex(0xC4F5FF)];

    public static Node Gold(Node parent, string name) => Glittering(parent.AddPart(name, Nuggets), Nugget[2]);

    public static Node Diamonds(Node parent, string name) => Glittering(parent.AddPart(name, Crystals), Gem[2]);

    /// <summary>A padlock that leans back to face the camera.</summary>
    public static Node Padlock(Node parent, string name, Color color)
    {
        // The holder takes the scale and the inner part takes the tilt, so a caller can move or
        // turn the returned node without losing the lean towards the camera.
        Node holder = parent.AddChild(name);
        holder.LocalScale = new Vector3(1.25f);
        holder.AddPart("Padlock", Padlock, color).LocalEulerAngles = new Vector3(28, Markers.FacingCamera.Y - 6, 0);
        return holder;
    }

    private static Node Glittering(Node pile, Color color)
    {
        pile.AddChild("Glitter", new Vector3(0, 6, 0)).Add(new ParticleEmitter
        {
            Material = Material.Unlit,
            Color = Color.White,
            EndColor = color,
            Area = new Vector3(13, 4, 13),
            Rate = 7,
            Size = 1.1f,
            StartSpeed = 5,
            Spin = 200,
            Lifetime = 1.1f,
        });
        return pile;
    }

    private static void Bedrock(MeshBuilder mesh)
    {
        Color[] stone = Color.Hex(0xA39B96).Facets(0.1f);
        mesh.Cone(9, 3, stone[1], 7, topRadius: 5.5f);
        // The yaw turns the whole ring of five stones, so it must come before Around.
        mesh.Yaw(20).Around(5).At(0, 0.8f, 8.2f).Rock(2.1f, 6, stone);
    }

    private static void Nuggets(MeshBuilder mesh)
    {
        Bedrock(mesh);
        mesh.Up(6).Rock(4.6f, 2, Nugget);
        mesh.Around(3).At(0, 3.8f, 4.8f).Rock(3.2f, 5, Nugget);
        // Three nuggets stand 120 degrees apart, so a yaw of 60 drops this lower ring into the
        // gaps of the one above.
        mesh.Yaw(60).Around(3).At(0, 2.6f, 6.2f).Rock(2.3f, 8, Nugget);
        mesh.Yaw(55).Around(5).At(0, 0.8f, 10).Rock(1.2f, 1, Nugget);
    }

    private static void Crystals(MeshBuilder mesh)
    {
        Bedrock(mesh);
        Crystal(mesh.Up(2).Roll(6).Scaled(3));
        Crystal(mesh.Around(3).At(0, 2, 2.8f).Pitch(30).Scaled(2.1f));
        Crystal(mesh.Yaw(60).Around(3).At(0, 1, 4.6f).Pitch(44).Scaled(1.5f));

        // Three colours fill the three bands between four (radius, height) points, and the last
        // radius of 0 closes the tip. Scaled by 3 and raised by 2, the middle crystal ends at 2 +
        // 3 * 4 = 14.
        static void Crystal(MeshBuilder at) => at.Lathe(6, [Gem[0], Gem[1], Gem[2]], (0.6f, 0), (0.85f, 1.5f), (1, 2.9f), (0, 4));
    }

    private static void Padlock(MeshBuilder mesh, Color color)
    {
        mesh.Box(17, 13, 6, color, 1.5f);
        mesh.Up(1.4f).Box(17.3f, 1, 6.3f, color.Shade(0.8f));
        // The outline runs along the outer arch and back along the inner one, hence the Reverse;
        // without it the edge would cross itself. It is drawn in z and y, and the yaw turns it to
        // span the lock's width.
        mesh.Yaw(90).Extrude(3, 0.6f, Palette.Chrome, [.. Arch(6.6f), .. Arch(3.6f).Reverse()]);
        MeshBuilder front = mesh.At(0, 7.4f, -3);
        front.Spot(4, Palette.White, 16);
        front.Over().Up(0.9f).Spot(1.5f, Palette.Tyre, 12);
        front.Over().Marking(Palette.Tyre, (-0.5f, 0.5f), (0.5f, 0.5f), (1.1f, -2.5f), (-1.1f, -2.5f));

        // Nine points at steps of 22.5 degrees make the half circle, from -radius to +radius; for
        // 6.6 the top is at 16 + 6.6 = 22.6. The added end points bring the legs down to 12,
        // inside the body, which is 13 high.
        static IEnumerable<(float Z, float Y)> Arch(float radius) => Enumerable.Range(0, 9).Select(i => i * MathF.PI / 8)
            .Select(angle => (-radius * MathF.Cos(angle), 16 + radius * MathF.Sin(angle))).Prepend((-radius, 12)).Append((radius, 12));
    }
}
