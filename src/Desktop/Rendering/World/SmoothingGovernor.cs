namespace Pithead.Desktop;

/// <summary>
/// Multisampling gives the best edges, but doubles what a frame costs under software GL. This gives it up while the machine can't
/// hold 30 frames a second, and brings it back when there is time to spare.
/// </summary>
internal sealed class SmoothingGovernor
{
    private const double SlowSeconds = 0.031;

    /// <summary>Under half of a slow frame, or the two ways would take turns.</summary>
    private const double QuickSeconds = 0.013;

    private const int FramesOfEvidence = 20;

    private int evidence;

    public bool Multisample { get; private set; } = true;

    /// <summary>Returns to the best edges, with no memory of slow frames.</summary>
    public void Reset() => (Multisample, evidence) = (true, 0);

    public void Record(TimeSpan frame)
    {
        bool speaksForChange = Multisample ? frame.TotalSeconds > SlowSeconds : frame.TotalSeconds < QuickSeconds;
        evidence = Math.Max(0, evidence + (speaksForChange ? 1 : -1));
        if (evidence == FramesOfEvidence)
        {
            (Multisample, evidence) = (!Multisample, 0);
        }
    }
}
