namespace Pithead.World;

/// <summary>Pays when tapped: the longer it was left alone, the more, up to a little over half a minute's income.</summary>
public class SnowMan : Click
{
    /// <summary>A tap sooner than this after the last one pays a single coin.</summary>
    private const float RestSeconds = 3;

    private const float LongestSaving = 60;

    /// <summary>The seconds of saving that would be worth one minute of income.</summary>
    private const float SecondsPerIncome = 100;

    private const float LabelAbove = 10;
    private const float LabelRisesTo = 45;
    private const float LabelSeconds = 0.8f;
    private const float Punch = 0.1f;
    private const float PunchSeconds = 0.9f;

    /// <summary>The marker that says a tap is worth it.</summary>
    public Node CoinTra = null!;

    /// <summary>The seconds since the last tap.</summary>
    public float SleepTime;

    /// <summary>The marker is shown.</summary>
    public bool State = true;

    public Tween? tweener;

    public override void ColliderCB()
    {
        BaseWorldModel world = DataStatic.GetCurrentWorld();
        BigInteger reward = SleepTime <= RestSeconds
            ? 1
            : NumberUtils.Mutifloat(world.GetCoinSpeed(), MathF.Min(SleepTime - RestSeconds, LongestSaving) / SecondsPerIncome);
        SleepTime = 0;
        MoneyLabel.Show(Node.Position + Vector3.UnitY * LabelAbove, StringUtils.GetNumStr(reward), LabelRisesTo, LabelSeconds);
        Wobble(Node.Child(0));
        world.SetCoin(reward);
        DataStatic.TransactionCoinEvent(reward, false, "ClickObject", "ClickObject", "TRADE");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CoinTra = Node.Child("Coin");
    }

    protected override void OnUpdate()
    {
        SleepTime += Clock.Delta;
        if (State != SleepTime >= RestSeconds)
        {
            State = !State;
            CoinTra.SetActive(State);
        }
    }

    private void Wobble(Node model)
    {
        tweener?.Kill();
        model.LocalScale = Vector3.One;
        tweener = model.PunchScale(new Vector3(Punch), PunchSeconds, vibrations: 5, elasticity: 0.5f).Then(() => model.LocalScale = Vector3.One);
    }
}
