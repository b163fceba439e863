namespace Pithead.World;

/// <summary>A group of coal fragments (its children) that tumble, shrink and vanish.</summary>
public class FragmentControl : Component
{
    private const float StepsPerSecond = 50;
    private const float TimeValuePerStep = 0.025f;

    public List<Node> Fragments = [];

    /// <summary>The group shrinks at every physics step while this is not 0.</summary>
    public float timeValue;

    public Vector3 UnitValue;

    /// <summary>Where the fragments land, relative to the group.</summary>
    public float FloorOffset;

    /// <summary>Drops the fragments, then shrinks the group as a whole.</summary>
    public void StartDemolish(float _delayedTime, float _durationTime) => Run(IStartDemolish(_delayedTime, _durationTime));

    /// <summary>Drops the fragments, then shrinks each where it lies.</summary>
    public void StartDemolish2(float _delayedTime, float _durationTime) => Run(IStartDemolish2(_delayedTime, _durationTime));

    public void FragmentDemolish(Node _fragment)
    {
        _fragment.Add<BoxCollider>();
        var body = _fragment.Add<RigidBody>();
        body.IsDebris = true;
        body.FloorHeight = Node.Position.Y + FloorOffset;
    }

    public void SetScale(float _scale)
    {
        foreach (Node fragment in Fragments)
        {
            fragment.LocalScale = new Vector3(_scale);
        }
    }

    protected override void OnCreated() => Fragments = [.. Node.Children];

    protected override void OnStep()
    {
        if (timeValue != 0)
        {
            Node.LocalScale = Node.LocalScale.X > UnitValue.X ? Node.LocalScale - UnitValue : Vector3.Zero;
            timeValue -= TimeValuePerStep;
        }
    }

    private IEnumerator<Wait> IStartDemolish(float delay, float duration) => Demolish(delay, duration + 0.05f, () =>
    {
        timeValue = duration;
        UnitValue = Vector3.One / (duration * StepsPerSecond);
    });

    private IEnumerator<Wait> IStartDemolish2(float delay, float duration) =>
        Demolish(delay, duration + 0.1f, () => Fragments.ForEach(fragment => fragment.TweenScale(0, duration)));

    private IEnumerator<Wait> Demolish(float delay, float lingerSeconds, Action shrink)
    {
        foreach (Node fragment in Fragments)
        {
            FragmentDemolish(fragment);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(delay);
        shrink();
        yield return Wait.Seconds(lingerSeconds);
        Node.Destroy();
    }
}
