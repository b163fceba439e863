namespace Pithead.Engine;

/// <summary>A level streak that narrows and fades behind a moving node, for as long as the node is shown.</summary>
public sealed class Trail : Component
{
    private const int Segments = 12;

    private static readonly Material Streak = new() { Blend = Blend.Alpha, IsLit = false, CastsShadow = false };

    /// <summary>Where the node has been, oldest first.</summary>
    private readonly List<(Vector3 Position, double Time)> marks = [];

    public float Width { get; set; } = 1f;

    /// <summary>How long a stretch of the streak lasts.</summary>
    public float Seconds { get; set; } = 0.4f;

    public Color Color { get; set; } = Color.White;

    protected override void OnHidden() => marks.Clear();

    protected override void OnDraw()
    {
        double now = Clock.Time;
        while (marks.Count > 0 && now - marks[0].Time > Seconds)
        {
            marks.RemoveAt(0);
        }

        if (marks.Count == 0 || now - marks[^1].Time >= Seconds / Segments)
        {
            marks.Add((Node.Position, now));
        }
    }

    protected override void OnSubmit(DrawList list)
    {
        Vector3 ahead = Node.Position;
        for (int i = marks.Count - 1; i >= 0; i--)
        {
            (Vector3 position, double time) = marks[i];
            Vector3 stretch = ahead - position;
            if (stretch != Vector3.Zero)
            {
                float left = 1f - (float)(Clock.Time - time) / Seconds;
                Matrix4x4 pose = Maths.Pose(position, Maths.LookRotation(stretch), new Vector3(Width * left, 1f, stretch.Length()));
                list.Add(EffectMeshes.Strip, pose, Color.WithAlpha(Color.A * left), Streak);
            }

            ahead = position;
        }
    }
}
