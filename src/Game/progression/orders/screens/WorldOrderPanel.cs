/*
 * Follows the current world's running order from Open or Resume until Close. The sign is created
 * at zero scale: Open pops it up, Resume shows it at full size at once, and Close shrinks it away.
 * Both ways of starting go through Follow, which picks the order and listens for its changes.
 */
namespace Pithead.Progression;

/// <summary>The sign over the station, which shows the time and the coal that the running order has left.</summary>
public sealed class WorldOrderPanel : Component
{
    private const float PopSeconds = 0.5f;

    public UiImage BackGroundImg = null!;
    public UiText ValueTxt = null!;
    public UiText TimeNumberTxt = null!;
    public UiImage IconImg = null!;
    public UiImage ProgressImg = null!;
    public OrderNodeModel? m_Model;

    public void Open()
    {
        Follow();
        Node.TweenScale(1f, PopSeconds).Eased(Ease.OutBack);
    }

    public void Resume()
    {
        Follow();
        Node.LocalScale = Vector3.One;
    }

    public void Close()
    {
        StopFollowing();
        Node.TweenScale(0f, PopSeconds).Eased(Ease.InBack);
    }

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        ValueTxt = Node.Get<UiText>("Value");
        TimeNumberTxt = Node.Get<UiText>("TimeNumber");
        IconImg = Node.Get<UiImage>("Icon");
        ProgressImg = Node.Get<UiImage>("Image/Progress");
        Node.LocalScale = Vector3.Zero;
    }

    protected override void OnDestroyed() => StopFollowing();

    private void Follow()
    {
        // Clears an earlier run first, so that no listener is added twice and no old tween works
        // against the new scale.
        StopFollowing();
        // Looked up at each start. With no running order this is null, and Refresh leaves the
        // widgets alone.
        m_Model = DataStatic.GetCurrentWorld().OrderModel.GetDoingOrder();
        EvtDispatcher.AddListener(Events.OnOrderCoalProcessChange, Refresh);
        EvtDispatcher.AddListener(Events.OnOrderRemainingTimeChange, Refresh);
        Refresh([]);
    }

    private void StopFollowing()
    {
        Node.KillTweens();
        EvtDispatcher.RemoveListener(Events.OnOrderCoalProcessChange, Refresh);
        EvtDispatcher.RemoveListener(Events.OnOrderRemainingTimeChange, Refresh);
    }

    private void Refresh(object[] args)
    {
        m_Model?.ShowTimeLeft(TimeNumberTxt);
        m_Model?.ShowCoalLeft(ValueTxt, ProgressImg);
    }
}
