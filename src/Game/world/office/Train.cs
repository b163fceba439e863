namespace Pithead.World;

/// <summary>One train's way in to the platform and out again, westwards.</summary>
public class Train : Component
{
    public const float PlatformX = -35;

    private const float LeadIn = 40;
    private const float BrakeAtX = 5;
    private const float BrakingExtraSeconds = 1;

    // Far enough into the west tunnel to hide the last carriage of the longest train.
    private const float GoneAtX = -265;

    public float m_MoveSpeed = 35;

    private Tween? m_MoveTweener;

    private float X => Node.LocalPosition.X;

    public void InitData()
    {
    }

    public void InitEvent()
    {
    }

    public void StartWork(Action? action) =>
        RollTo(X - LeadIn, Ease.Linear, 0, () =>
            RollTo(BrakeAtX, Ease.Linear, 0, () =>
                RollTo(PlatformX, Ease.OutSine, BrakingExtraSeconds, () =>
                {
                    action?.Invoke();
                    EvtDispatcher.Trigger(Events.OnTrainArrive);
                })));

    /// <summary>Counts as arrived, where it stands, in the next frame.</summary>
    public void FastStartWork() => ToolManager.Instance.DoAction(() => EvtDispatcher.Trigger(Events.OnTrainArrive));

    /// <summary>A train that is sent away while still rolling in runs straight through, and never reports an arrival.</summary>
    public void Leave()
    {
        EvtDispatcher.Trigger(Events.OnTrainLeave);
        RollTo(GoneAtX, Ease.OutQuart, 0, () => Node.Destroy());
    }

    private void RollTo(float x, Ease ease, float extraSeconds, Action then)
    {
        m_MoveTweener?.Kill();
        m_MoveTweener = Node.TweenLocalX(x, MathF.Abs(x - X) / m_MoveSpeed + extraSeconds).Eased(ease).Then(then);
    }
}
