/*
 * Keeps running totals and lists of loads under way, fed by event listeners that the constructor
 * registers. A load is added to a list when a truck, the big drill or a forklift sends it off, and
 * removed when a matching amount is crushed or sold. Play advances the game a second at a time and
 * throws on the first fault, whether a listener noted it in the fault field or FindFault derived
 * it from the totals, the ages of loads and the times when vehicles were last seen working.
 */
namespace Pithead.Playtest;

/// <summary>
/// Follows every load from a drill to the train while the game plays, from the events and the saved stocks alone. It fails when coal
/// goes missing or comes from nowhere, when a vehicle stops working, and when a truck has to be rescued.
/// </summary>
public sealed class CoalAudit
{
    private const double LongestJourneySeconds = 180;
    private const double LongestIdleSeconds = 600;

    // After this long without a new load, every spray has landed on its pile.
    private const double SpraysLandedSeconds = 2;
    /// <summary>
    /// Relative, since sums of floats drift as they grow: with 9,999 crushed, a difference of 1 is
    /// still allowed.
    /// </summary>
    private const double Tolerance = 1e-4;

    private readonly GameDriver game;
    private readonly BaseWorldCom world = BaseWorldCom.Inst;
    private readonly List<(float Amount, double Since)> onTrucks = [];
    private readonly List<(float Amount, double Since)> onBelt = [];
    private readonly List<(int Amount, double Since)> onForklifts = [];
    /// <summary>
    /// Keyed by kind and number, such as "truck 1", with numbers from 1. A vehicle that has no
    /// entry yet is timed from the start of the audit.
    /// </summary>
    private readonly Dictionary<string, double> lastSeen = [];
    private readonly Dictionary<int, float> stocks = [];
    private readonly double started;
    private double lastCrushed;
    /// <summary>
    /// Piled sums the rises of the pile stocks, scooped sums their falls, and loaded sums what the
    /// forklifts report.
    /// </summary>
    private double piled;
    private double scooped;
    private double loaded;
    /// <summary>
    /// Listeners set it with ??=, so the earliest fault is the one reported.
    /// </summary>
    private string? fault;

    /// <summary>Start it with the scene, before any coal is on the road.</summary>
    public CoalAudit(GameDriver game)
    {
        this.game = game;
        started = game.Seconds;
        // Coal already on the piles is the baseline. Without it, the first stock change of a pile
        // would find no entry to compare with.
        world.m_CoalShatterPlant.m_CoalBlasterCom.m_Model.m_NodeModels.ForEach(pile => stocks[pile.GetIndex()] = pile.GetStock());
        game.Logged += OnLogged;
        // The drill's index counts from 0, while FindIdle looks for numbers from 1.
        EvtDispatcher.AddListener(Events.OnMiningUnitTime, args => See("drill", (int)args[0] + 1));
        EvtDispatcher.AddListener(Events.OnTruckFinishLoad, OnTruckLoaded);
        EvtDispatcher.AddListener(Events.OnBigDrillStockChange, args => OnBigDrillStockChanged((float)args[0]));
        EvtDispatcher.AddListener(Events.OnCoalEnterShatter, args => OnCrushed((float)args[0]));
        EvtDispatcher.AddListener(Events.OnCoalBlasterStockChange, args => OnStockChanged((int)args[0], (float)args[1]));
        EvtDispatcher.AddListener(Events.OnForkliftFinishLoad, args => OnForkliftLoaded((int)args[0], (float)args[1]));
        EvtDispatcher.AddListener(Events.OnCoalNumberChange, args => OnSold((int)args[0]));
    }

    /// <summary>What the trucks took from the drills.</summary>
    public double Mined { get; private set; }

    /// <summary>What went into the crusher, the small area's coal included.</summary>
    public double Crushed { get; private set; }

    public double Sold { get; private set; }

    /// <summary>
    /// A running total read from the piles with no starting value taken off, so it balances against
    /// Crushed only if nothing was wasted before the audit began.
    /// </summary>
    public double Wasted => world.m_CoalShatterPlant.m_CoalBlasterCom.m_CoalBlasters.Sum(pile => pile.Wasted);

    private bool HasBigDrill => world.model.m_SmallCoalAreaModel.IsUnLocak && world.m_SmallCoalArea.m_BigDrill is not null;

    /// <summary>
    /// Totals carry over from one call to the next. A fraction of a second is rounded up to a whole
    /// one.
    /// </summary>
    public void Play(double seconds)
    {
        for (int second = 0; second < seconds; second++)
        {
            game.Wait(1);
            if ((fault ?? FindFault()) is { } found)
            {
                throw new PlaytestException($"After {(int)(game.Seconds - started)} s: {found}.");
            }
        }
    }

    private string? FindFault()
    {
        double now = game.Seconds;
        if (onTrucks.Exists(load => now - load.Since > LongestJourneySeconds))
        {
            return "a truck's load never reached the crusher";
        }

        if (onBelt.Exists(load => now - load.Since > LongestJourneySeconds))
        {
            return "the big drill's load never reached the crusher";
        }

        if (HasBigDrill && now - lastSeen.GetValueOrDefault("big drill 1", started) > LongestIdleSeconds)
        {
            return "the big drill has stopped working";
        }

        if (onForklifts.Exists(load => now - load.Since > LongestJourneySeconds))
        {
            return "a forklift's load was never sold";
        }

        // Coal still in the air is in Crushed but not yet in piled, so the balance is checked only
        // after a pause in crushing.
        if (now - lastCrushed > SpraysLandedSeconds && Math.Abs(Crushed - piled - Wasted) > Tolerance * (Crushed + 1))
        {
            return $"{Crushed} was crushed, but {piled} reached the piles and {Wasted} was wasted";
        }

        ForkliftCom forklifts = world.m_CoalShatterPlant.m_ForkliftCom;
        // Coal that has left the piles but is not yet reported as loaded, measured in full
        // forklift loads. With a capacity of 10 and three forklifts, 125 scooped and 100 loaded
        // give 2.5, which is within the limit of 3.5.
        double inScoops = (scooped - loaded) / forklifts.m_Model.m_Capacity.GetValue();
        if (inScoops < -0.5 || inScoops > forklifts.m_AllNodes.Count + 0.5)
        {
            return $"{scooped} left the piles, but the forklifts got {loaded}";
        }

        return FindIdle("drill", world.m_CoalArea.m_DrillCom)
            ?? FindIdle("truck", world.m_CoalArea.m_TruckCom)
            ?? FindIdle("forklift", forklifts);
    }

    private string? FindIdle(string kind, CarProductBase fleet) => Enumerable.Range(1, fleet.m_AllNodes.Count)
        .Where(number => game.Seconds - lastSeen.GetValueOrDefault($"{kind} {number}", started) > LongestIdleSeconds)
        .Select(number => $"{kind} {number} has stopped working at {fleet.m_AllNodes[number - 1].Position}")
        .FirstOrDefault();

    private void See(string kind, int number) => lastSeen[$"{kind} {number}"] = game.Seconds;

    private void OnLogged(LogLevel level, string message)
    {
        if (message == Truck.LostMessage)
        {
            fault ??= "a truck missed its drill";
        }
    }

    private void OnTruckLoaded(object[] args)
    {
        See("truck", (int)args[0]);
        // The amount arrives as text, and the invariant culture reads it alike whatever the
        // machine's decimal sign.
        float amount = float.Parse((string)args[1], CultureInfo.InvariantCulture);
        Mined += amount;
        onTrucks.Add((amount, game.Seconds));
    }

    private void OnBigDrillStockChanged(float stock)
    {
        // An empty stock is the sign that the big drill has sent its load off. The event carries
        // only the new stock, so the size of the load is taken from the capacity.
        if (stock == 0)
        {
            See("big drill", 1);
            onBelt.Add((world.model.m_SmallCoalAreaModel.m_BigDrillModle.GetCapacity(), game.Seconds));
        }
    }

    private void OnCrushed(float amount)
    {
        Crushed += amount;
        lastCrushed = game.Seconds;
        // Truck loads are matched exactly, the oldest of equal ones first. Only then is the oldest
        // belt load tried, with a tolerance: 40.002 matches 40, since 0.004 is allowed.
        int load = onTrucks.FindIndex(load => load.Amount == amount);
        if (load >= 0)
        {
            onTrucks.RemoveAt(load);
        }
        else if (onBelt is [var first, ..] && Math.Abs(first.Amount - amount) <= Tolerance * amount)
        {
            onBelt.RemoveAt(0);
        }
        else if (HasBigDrill || !world.model.m_SmallCoalAreaModel.IsUnLocak)
        {
            // Reached only if the small area is locked or has its big drill. With the area open
            // and no big drill, unmatched coal is accepted.
            fault ??= $"{amount} entered the crusher that no truck or big drill brought";
        }
    }

    private void OnStockChanged(int pile, float stock)
    {
        // The event gives the new stock, so the change comes from the last one seen: 10 to 14 adds
        // 4 to piled, and 14 to 9 adds 5 to scooped.
        float change = stock - stocks[pile];
        stocks[pile] = stock;
        piled += Math.Max(change, 0);
        scooped -= Math.Min(change, 0);
        // Written as a negation so that NaN is caught as well as a negative stock.
        if (!(stock >= 0))
        {
            fault ??= $"pile {pile} holds {stock}";
        }
    }

    private void OnForkliftLoaded(int id, float amount)
    {
        See("forklift", id);
        loaded += amount;
        // Sales are reported in whole numbers, so the load is rounded here to be found again in
        // OnSold. Halves go to the even side: 2.5 is kept as 2.
        onForklifts.Add(((int)MathF.Round(amount), game.Seconds));
    }

    private void OnSold(int amount)
    {
        Sold += amount;
        // Equal loads are interchangeable, so the oldest is taken off, which leaves the younger
        // ones the rest of their allowed time.
        int load = onForklifts.FindIndex(load => load.Amount == amount);
        if (load >= 0)
        {
            onForklifts.RemoveAt(load);
        }
        else
        {
            fault ??= $"{amount} was sold that no forklift brought";
        }
    }
}
