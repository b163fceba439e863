/*
 * Init picks the train for the current state, and SetNodeData rolls it in or reports it as already
 * there. OnTrainArrive then opens the platform. Each forklift that arrives either tips at once or
 * waits in m_WaitForklifts for the next arrival, and Sell pays after the delivery's delay. Once an
 * ordinary train is full it leaves, and OnTrainLeave brings on the next. Orders swap the train
 * through ChangeTrain. CurrentTrainState governs both the model and the loading rule, so it must
 * be set before a train is created.
 */
namespace Pithead.World;

/// <summary>The station: keeps one train at the platform, and is the one place where coal becomes coins.</summary>
public class TrainCom : CarProductBase
{
    public const int Carriages = 3;
    public const int SpotsPerCarriage = 3;

    private const int UnloadsPerCarriage = 8;
    private const int OrdinaryModel = 1;
    private const int OrderModel = 2;
    private const float EmptyHeapY = 4;
    private const float FullHeapY = 8;
    private const float LabelHeight = 30;
    private const float LabelSeconds = 1;

    /// <summary>
    /// An ordinary train is full after 3 × 8 = 24 unloads, not counting those that waited for it.
    /// </summary>
    public readonly List<int> m_CarriageCapacity = [.. Enumerable.Repeat(UnloadsPerCarriage, Carriages)];

    /// <summary>Forklifts that found no train, or their carriage full.</summary>
    public readonly List<Delivery> m_WaitForklifts = [];

    /// <summary>The unloads that each carriage has taken.</summary>
    public List<int> m_CarriageStock = EmptyCarriages();

    public CoalPriceModel m_Model = null!;
    public Node m_Points = null!;
    public Node m_BaseMoney = null!;
    public Train m_CurrentTrain = null!;
    public Node? m_CoalLayer;
    /// <summary>
    /// Both counters are raised before use, so starting at -1 makes the first turn 0.
    /// </summary>
    public int m_CurrentUnLoadPointIndex = -1;
    public int m_PointIndex = -1;
    public bool HasTrain;

    /// <summary>An order is being delivered: its train takes any amount, and stays until the order ends.</summary>
    public bool CurrentTrainState;

    private static WorldOrderPanel OrderLabel => WorldCanvas.Instance.GetWorldOrderPanel();

    private int TrainModel => CurrentTrainState ? OrderModel : OrdinaryModel;

    public void Init(CoalPriceModel model, bool state)
    {
        m_Model = model;
        CurrentTrainState = state;
        Init(TrainModel, m_BornPoint.Position);
        MoneyLabel.AddPool(m_BaseMoney);
        // ResumeOrder needs the train's coal layer, and must not run before an arrival from
        // FastStartWork, which would replace the restored counts with zeros.
        ToolManager.Instance.DoAction(ResumeOrder);
        this.Listen(Events.OnForkliftArriveTrain, OnForkliftArriveTrain);
        this.Listen(Events.OnTrainArrive, OnTrainArrive);
        this.Listen(Events.OnTrainLeave, OnTrainLeave);
        this.Listen(Events.OnOrderStartDoing, _ => ChangeTrain(forOrder: true));
        this.Listen(Events.OnOrderFinish, OnOrderEnd);
        this.Listen(Events.OnOrderFail, OnOrderEnd);
    }

    /// <summary>The carriage whose turn it is.</summary>
    public int GetUnLoadPoint() => m_CurrentUnLoadPointIndex = (m_CurrentUnLoadPointIndex + 1) % Carriages;

    /// <summary>A spot beside a carriage; each round of the carriages uses the next.</summary>
    public Vector3 GetUnLoadPosition(int index)
    {
        m_PointIndex = (m_PointIndex + 1) % (Carriages * SpotsPerCarriage);
        // Integer division keeps the spot the same for three calls running: m_PointIndex 4 with
        // carriage 1 gives 3 * 1 + 4 / 3 = child 4, the middle spot of that carriage. This fits
        // the rounds only if it is called once for each GetUnLoadPoint.
        return m_Points.Child(SpotsPerCarriage * index + m_PointIndex / Carriages).Get<Point>().Position;
    }

    public void ShowMoneyEffect(Vector3 _position, string _text)
    {
        // The pool is shared by name and goes when a station is destroyed, so it is added again
        // here if it is gone.
        MoneyLabel.AddPool(m_BaseMoney);
        MoneyLabel.Show(_position, _text, LabelHeight, LabelSeconds);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Points = Node.Child("Points");
        m_BaseMoney = Node.Child("Money");
    }

    protected override void OnDestroyed() => MoneyLabel.RemovePool();

    protected override void SetNodeData(Node _node)
    {
        m_CurrentTrain = _node.Get<Train>();
        // The model number doubles as the child index: 1 for the ordinary train, 2 for the
        // order's.
        m_CoalLayer = _node.Child(TrainModel).Find("CoalLayer");
        if (_node.Position.X <= 0)
        {
            // The arrival comes a frame later, which gives Init time to subscribe to it after
            // creating the train.
            m_CurrentTrain.FastStartWork();
        }
        else if (CurrentTrainState)
        {
            m_CurrentTrain.StartWork(() => OrderLabel.Open());
            Camera.Main!.Node.Get<CameraRaycastEvent>().FollowTrain(m_CurrentTrain.m_MoveSpeed);
        }
        else
        {
            m_CurrentTrain.StartWork(null);
        }
    }

    protected override void ShowChangeEffects(Node _oldNode, Node _NewNode)
    {
        _oldNode.SetActive(false);
        _NewNode.SetActive(true);
    }

    private static List<int> EmptyCarriages() => [.. new int[Carriages]];

    private void ResumeOrder()
    {
        if (CurrentTrainState)
        {
            m_CarriageStock = m_Model.GetCarriageStock();
            SetCoalLayer();
            OrderLabel.Resume();
        }
    }

    /// <summary>A train stands at the platform and has room in the carriage; an order's train takes any amount.</summary>
    public bool CanTake(int carriage) => HasTrain && (CurrentTrainState || !ChackCarriageFull(carriage));

    private bool ChackCarriageFull(int index) => m_CarriageStock[index] >= m_CarriageCapacity[index];

    private bool ChackAllCarriageFull() => Enumerable.Range(0, Carriages).All(ChackCarriageFull);

    private void OnForkliftArriveTrain(object[] message)
    {
        // Unboxing needs the exact types in this order; an int sent as the delay or amount would
        // throw.
        var delivery = new Delivery((Forklift)message[0], (float)message[1], (float)message[2], (int)message[3]);
        if (!CanTake(delivery.Carriage))
        {
            m_WaitForklifts.Add(delivery);
            return;
        }

        FinishForkliftUnLoad(delivery);
        // The load was counted just above, so the one that fills the last carriage also sends the
        // train off.
        if (!CurrentTrainState && ChackAllCarriageFull())
        {
            Train fullTrain = m_CurrentTrain;
            // The same delay as the sale just queued keeps the train at the platform while its
            // last load is being tipped.
            RunAfter(delivery.Delay, () =>
            {
                // An order may have sent it away already.
                if (fullTrain == m_CurrentTrain)
                {
                    fullTrain.Leave();
                }
            });
        }
    }

    private void FinishForkliftUnLoad(Delivery delivery)
    {
        delivery.Forklift.UnLoadCoal();
        RunAfter(delivery.Delay, () => Sell(delivery));
        // Counted on tipping and not on payment, so that a forklift arriving during the delay
        // already sees the place as taken.
        m_CarriageStock[delivery.Carriage]++;
        m_Model.SetCarriageStock(m_CarriageStock);
    }

    private void Sell(Delivery delivery)
    {
        BaseWorldModel world = DataStatic.GetCurrentWorld();
        // The conversion drops any fraction before the multiplier applies: a price of 2.5 for an
        // amount of 3 makes 7.
        var worth = new BigInteger(m_Model.m_CoalPrice.GetValue() * delivery.Amount);
        BigInteger coins = NumberUtils.Mutifloat(worth, world.CoinSpeedMultiple());
        if (!coins.IsZero)
        {
            ShowMoneyEffect(delivery.Forklift.Node.Position, StringUtils.GetNumStr(coins));
        }

        EvtDispatcher.Trigger(Events.OnForkliftFinishUnLoad, delivery.Forklift.m_Id);
        world.SetCoin(coins);
        // Halves go to the even number, so 2.5 counts as 2 and 3.5 as 4. The coins come from the
        // unrounded amount.
        world.SetCoalNumber((int)MathF.Round(delivery.Amount, MidpointRounding.ToEven));
        SetCoalLayer();
    }

    private void SetCoalLayer()
    {
        // Without a coal layer the comparison with null is false, and the loop doesn't run.
        for (int i = 0; i < m_CoalLayer?.ChildCount; i++)
        {
            // Four unloads of 8 put the heap at y 6. The clamp holds it at 8 when an order's train
            // takes more than its capacity.
            float fill = Math.Clamp((float)m_CarriageStock[i] / m_CarriageCapacity[i], 0, 1);
            Node heap = m_CoalLayer.Child(i);
            heap.LocalPosition = heap.LocalPosition with { Y = float.Lerp(EmptyHeapY, FullHeapY, fill) };
        }
    }

    /// <summary>Loads that waited are sold, but the new train still starts empty.</summary>
    private void OnTrainArrive(object[] obj)
    {
        // These bypass CanTake, so each waiting load is accepted whatever its carriage has taken.
        m_WaitForklifts.ForEach(FinishForkliftUnLoad);
        m_WaitForklifts.Clear();
        HasTrain = true;
        m_CarriageStock = EmptyCarriages();
    }

    private void OnTrainLeave(object[] obj)
    {
        // Leave raises this event at its start, so m_CurrentTrain is still the departing train,
        // which comes off the list before AddNode brings on its successor.
        m_AllNodes.Remove(m_CurrentTrain.Node);
        m_Model.ResetCarriageStock();
        HasTrain = false;
        AddNode(m_BornPoint.Position);
    }

    private void OnOrderEnd(object[] obj)
    {
        // The end of an order leaves an ordinary train alone.
        if (CurrentTrainState)
        {
            OrderLabel.Close();
            ChangeTrain(forOrder: false);
        }
    }

    private void ChangeTrain(bool forOrder)
    {
        // Set first, because Leave raises OnTrainLeave, whose handler brings on the next train
        // according to this state.
        CurrentTrainState = forOrder;
        m_CurrentTrain.Leave();
        ChangeNodeModel(TrainModel, false);
    }

    /// <summary>A forklift at the platform, with the seconds from tipping to payment.</summary>
    public readonly record struct Delivery(Forklift Forklift, float Delay, float Amount, int Carriage);
}
