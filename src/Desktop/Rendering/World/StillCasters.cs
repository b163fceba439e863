namespace Pithead.Desktop;

/// <summary>
/// Finds the machines and loose coal that have stood still for a while, so that their shadows can be kept with the scenery's
/// until they move again. Much of a busy site waits at any moment: a parked train, coal that lies where it fell, a drill
/// between seams.
/// </summary>
internal sealed class StillCasters
{
    /// <summary>How many frames a caster must keep its place and shape to count as still.</summary>
    public const int SettleFrames = 60;

    /// <summary>Casters that have settled join only every so many frames, since each change of the set redraws their shadows.</summary>
    public const int JoinEvery = 30;

    private readonly List<bool> isStill = [];
    private Dictionary<Pose, (int Age, bool IsStill)> poses = [];
    private Dictionary<Pose, (int Age, bool IsStill)> nextPoses = [];
    private int frame;

    /// <summary>Changes whenever a caster joins the still ones, or one of them moves, is reshaped or goes.</summary>
    public int Hash { get; private set; }

    public bool this[int index] => isStill[index];

    /// <summary>Looks at this frame's items; <paramref name="mayCast"/> tells which of them can shade what is in view.</summary>
    public void Update(ReadOnlySpan<DrawItem> items, ReadOnlySpan<bool> mayCast)
    {
        bool joins = ++frame % JoinEvery == 0;
        isStill.Clear();
        nextPoses.Clear();
        Hash = 0;
        for (int i = 0; i < items.Length; i++)
        {
            bool still = false;
            if (mayCast[i])
            {
                var pose = new Pose(items[i].Mesh, items[i].Mesh.Version, items[i].Transform);
                (int age, bool wasStill) = poses.GetValueOrDefault(pose);
                still = wasStill || (joins && age + 1 >= SettleFrames);
                nextPoses[pose] = (age + 1, still);
                Hash += still ? pose.GetHashCode() : 0;
            }

            isStill.Add(still);
        }

        (poses, nextPoses) = (nextPoses, poses);
    }

    private readonly record struct Pose(Mesh Mesh, int Version, Matrix4x4 Transform);
}
