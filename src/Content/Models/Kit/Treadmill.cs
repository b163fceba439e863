namespace Pithead.Content;

/// <summary>
/// Slides its node by one step over and over, so that a pattern which repeats with that step seems to run on. Looks only.
/// </summary>
public sealed class Treadmill : Component
{
    public Vector3 Step { get; set; }

    public float StepsPerSecond { get; set; } = 1;

    protected override void OnDraw() => Node.LocalPosition = Step * (float)(Clock.Time * StepsPerSecond % 1);
}
