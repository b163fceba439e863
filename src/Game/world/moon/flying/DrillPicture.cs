namespace Pithead.World;

/// <summary>
/// Where a moon drill is drawn, as a box in the plane of the picture that the camera looks at, in world units. The camera draws
/// without perspective and always looks from the same side, so boxes apart here are apart on the screen in every window and at
/// every zoom. Drills on rings of different sizes and heights can be far apart on the ground and still be drawn over each other.
/// </summary>
public sealed class DrillPicture
{
    /// <summary>How many headings the boxes are worked out for. A box is taken with the next heading's, so a drill turning between
    /// two steps stays inside it.</summary>
    private const int Headings = 72;

    /// <summary>The boxes at each heading, round the drill's place; built from the model shown when they were asked for first.</summary>
    private readonly Box2[] bodyAt = new Box2[Headings];
    private Node? builtFor;

    /// <summary>Picture coordinates of a point: across the picture and up it.</summary>
    public static Vector2 Of(Vector3 world)
    {
        Quaternion view = Camera.Main?.Node.Rotation ?? DefaultView;
        return new Vector2(Vector3.Dot(world, view.Rotate(Vector3.UnitX)), Vector3.Dot(world, view.Rotate(Vector3.UnitY)));
    }

    /// <summary>What the drill covers in the picture if it stood at a place, turned to a heading (degrees about the vertical).</summary>
    public Box2 At(FlyDrill drill, Vector3 place, float heading)
    {
        if (builtFor != drill.m_ModelData)
        {
            Build(drill);
        }

        float step = 360f / Headings;
        int index = (int)MathF.Floor(Maths.Repeat(heading, 360) / step) % Headings;
        Box2 body = Union(bodyAt[index], bodyAt[(index + 1) % Headings]);
        Vector2 centre = Of(place);
        return new Box2(body.Min + centre, body.Max + centre);
    }

    /// <summary>The smallest box round both.</summary>
    public static Box2 Union(Box2 a, Box2 b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>How far apart two boxes are, across or up the picture, whichever is more: below zero when one covers the other.</summary>
    public static float Gap(Box2 a, Box2 b) =>
        MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y));

    /// <summary>Whether two boxes cover nothing of each other: as <see cref="Overlap"/> is zero, and quicker.</summary>
    public static bool Apart(Box2 a, Box2 b) => a.Max.X <= b.Min.X || b.Max.X <= a.Min.X || a.Max.Y <= b.Min.Y || b.Max.Y <= a.Min.Y;

    /// <summary>How much two boxes cover of each other: zero when they are apart.</summary>
    public static float Overlap(Box2 a, Box2 b)
    {
        Box2 both = a.Intersect(b);
        return both.IsEmpty ? 0 : both.Size.X * both.Size.Y;
    }

    /// <summary>The view a scene without a camera is drawn from: as the game's camera looks.</summary>
    private static readonly Quaternion DefaultView = Maths.Euler(45, 37, 0);

    /// <summary>
    /// Turns the drill's parts about its place to each heading and boxes them: each part by the corners of its own box, which holds
    /// it whole. The stock bar turns to face the camera, so only where it is carried turns with the drill.
    /// </summary>
    private void Build(FlyDrill drill)
    {
        Node node = drill.Node;
        Vector3 place = node.Position;
        Quaternion unturn = Quaternion.Inverse(node.Rotation);
        List<Vector3> parts = [];
        List<(Vector3 Carried, Vector3[] Shape)> bars = [];
        foreach (MeshView view in node.FindAll<MeshView>())
        {
            if (!IsShownIn(view.Node, node) || view.Mesh is null || view.Node.Name is "Trail" || IsUnder(view.Node, drill.Halo))
            {
                continue;
            }

            Bounds box = view.WorldBounds;
            Vector3[] corners = [.. Enumerable.Range(0, 8).Select(corner => new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z))];
            if (IsUnder(view.Node, drill.m_Progress))
            {
                Vector3 carried = drill.m_Progress.Position;
                bars.Add((unturn.Rotate(carried - place), [.. corners.Select(corner => corner - carried)]));
            }
            else
            {
                parts.AddRange(corners.Select(corner => unturn.Rotate(corner - place)));
            }
        }

        // A model with nothing shown yet is boxed again when asked next.
        builtFor = parts.Count > 0 ? drill.m_ModelData : null;
        for (int i = 0; i < Headings; i++)
        {
            Quaternion heading = Maths.Euler(0, i * 360f / Headings, 0);
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (Vector3 part in parts)
            {
                Vector2 seen = Of(heading.Rotate(part));
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }

            foreach ((Vector3 carried, Vector3[] shape) in bars)
            {
                Vector3 at = heading.Rotate(carried);
                foreach (Vector3 corner in shape)
                {
                    Vector2 seen = Of(at + corner);
                    (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
                }
            }

            bodyAt[i] = new Box2(min, max);
        }
    }

    /// <summary>Whether a part is shown when the drill is: a drill still in its hangar is hidden whole.</summary>
    private static bool IsShownIn(Node part, Node drill)
    {
        for (Node? at = part; at is not null && at != drill; at = at.Parent)
        {
            if (!at.IsActive)
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsUnder(Node node, Node top)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at == top)
            {
                return true;
            }
        }

        return false;
    }
}
