namespace Pithead.World;

/// <summary>One pile: shows its stock as a heap and a counter, and loads the forklift at the head of its queue.</summary>
public class CoalBlaster : Component
{
    public const float FullHeight = 9;

    private const float ShortestSpray = 0.5f;
    private const float CounterSeconds = 1;
    private const float ScoopDelay = 1;
    private const float LeastToLoad = 1;

    // A full pile holds up the whole chain: its sign throbs so that the eye finds it.
    private const float FullThrob = 1.15f;
    private const float FullThrobSeconds = 0.9f;

    public CoalBlasterNodeModel m_Model = null!;
    public int m_Index;
    public Node m_Nozzle = null!;
    public Node m_Pile = null!;

    /// <summary>The red sign of a full pile.</summary>
    public Node m_PaiZiRed = null!;

    /// <summary>The board with the counter.</summary>
    public Node m_Sign = null!;

    public Node m_Points = null!;
    public UiText m_CoalNumberText = null!;
    public float CoalHight;

    /// <summary>The stock that the counter shows.</summary>
    public int m_CoalNumber;

    // Coal promised to forklifts that have not scooped it yet.
    private readonly List<float> promised = [];
    private Tween? PileMove;
    private Tween? NumberChange;
    private LoopTween? throb;
    private Vector3 signScale;

    /// <summary>Coal that arrived while the pile was full, since the scene began.</summary>
    public double Wasted { get; private set; }

    public void Init(CoalBlasterNodeModel model)
    {
        m_Model = model;
        InitData();
        InitEvent();
    }

    public Vector3 GetPilePosition() =>
        m_Points.Child(Rng.Range(0, m_Points.ChildCount)).Get<Point>().Position - Vector3.UnitZ * CoalHight / 2;

    /// <summary>Sprays a share onto the pile. It counts as stock when the first of it lands.</summary>
    public void ShowEffects(float duration, float amount)
    {
        float seconds = MathF.Max(duration, ShortestSpray);
        m_Nozzle.Child(m_Nozzle.ChildCount - 1).Get<NozzleShow>().ShowFinishAction = () =>
        {
            Wasted += MathF.Max(amount - m_Model.GetRemainingCapacity(), 0);
            m_Model.SetStock(amount, seconds);
            NozzleShow.ShowAll(m_Pile.Child("Eff"), seconds);
        };
        NozzleShow.ShowAll(m_Nozzle, seconds);
    }

    public void SetCoalNumberText(int number)
    {
        int capacity = (int)m_Model.m_Capacity.GetValue();
        m_CoalNumber = number;
        m_CoalNumberText.Text = string.Create(CultureInfo.InvariantCulture, $"{number}/{capacity}");
        m_PaiZiRed.SetActive(number == capacity);
        Throb(number == capacity);
    }

    /// <summary>As much as a forklift of this capacity can be given now.</summary>
    public float GetConsumed(float max) => Math.Clamp(m_Model.GetStock() - promised.Sum(), 0, max);

    protected override void OnCreated()
    {
        m_Nozzle = Node.Child("Other/Nozzles");
        m_Pile = Node.Child("Other/Pile");
        m_Sign = Node.Child("Other/paizi");
        m_PaiZiRed = m_Sign.Child("paizi_red");
        m_Points = Node.Child("Other/Points");
        m_CoalNumberText = Node.Get<UiText>("Other/paizi/CoalNumber");
    }

    private void Throb(bool isFull)
    {
        if (isFull && throb is null)
        {
            signScale = m_Sign.LocalScale;
            throb = m_Sign.Add<LoopTween>().Pulse(FullThrob, FullThrobSeconds);
        }
        else if (isFull)
        {
            throb!.Play();
        }
        else if (throb is { IsPlaying: true })
        {
            throb.Pause();
            m_Sign.LocalScale = signScale;
        }
    }

    // The heap is a cone, so its height goes with the cube root of the stock.
    private float HeapHeight() => FullHeight * MathF.Cbrt(Math.Clamp(m_Model.GetStockScale(), 0, 1));

    private void InitData()
    {
        m_Index = m_Model.GetIndex();
        CoalHight = HeapHeight();
        m_Pile.LocalPosition = m_Pile.LocalPosition with { Y = CoalHight };
        SetCoalNumberText((int)m_Model.GetStock());
    }

    private void InitEvent()
    {
        this.Listen(Events.OnCoalBlasterStockChange, m_Index, OnCoalBlasterStockChange);
        this.Listen(Events.OnForkliftArriveBlaster, m_Index, args => Run(IWaitForCoal((int)args[1], (float)args[2], (float)args[3])));
    }

    private void OnCoalBlasterStockChange(object[] args)
    {
        CoalHight = HeapHeight();
        PileMove?.Kill();
        PileMove = m_Pile.TweenLocalY(CoalHight, (float)args[2]).Eased(Ease.Linear);
        NumberChange?.Kill();
        NumberChange = Tweens.Count(this, m_CoalNumber, (int)(float)args[1], CounterSeconds, SetCoalNumberText).Eased(Ease.Linear);
    }

    private IEnumerator<Wait> IWaitForCoal(int forkliftId, float drainSeconds, float capacity)
    {
        while (GetConsumed(float.MaxValue) <= LeastToLoad)
        {
            yield return Wait.Frame;
        }

        EvtDispatcher.Trigger(Events.OnBlasterHasCoal, forkliftId, CoalHight);
        float load = GetConsumed(capacity);
        promised.Add(load);
        yield return Wait.Seconds(ScoopDelay);
        promised.Remove(load);
        m_Model.SetStock(-MathF.Min(load, m_Model.GetStock()), drainSeconds);
        yield return Wait.Seconds(drainSeconds);
        EvtDispatcher.Trigger(Events.OnForkliftFinishLoad, forkliftId, load);
    }
}
