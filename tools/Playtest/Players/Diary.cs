/*
 * Keeps the record of a run for SensiblePlayer.Play, which on each turn calls Excuse with the
 * tutorial time, runs an errand and then calls Update. The constructor hooks purchases and claims,
 * whose handlers only restart two clocks. Update compares the milestones that hold now with those
 * already known, then measures the waits against the clocks. Close unhooks the handlers and writes
 * the totals, so it comes last.
 */
using System.Text.Json.Nodes;

namespace Pithead.Playtest;

/// <summary>Writes down a playthrough: each milestone with its time, the game's footprint every hour, and the longest waits.</summary>
public sealed class Diary
{
    private const double Hour = 3600;
    private const double OpeningSeconds = 20 * 60;

    private static readonly string[] WorldNames = ["pit", "snow", "moon"];
    private static readonly string[] FactoryNames = ["mine", "crusher", "office", "small area"];

    private readonly GameDriver game;
    private readonly Dictionary<string, double> reached = [];
    private readonly HashSet<string> known;
    private double nextFootprint;
    /// <summary>
    /// Where the wait under way starts: the last purchase, or later if Excuse or Update has moved
    /// it on.
    /// </summary>
    private double lastPurchase;
    private double lastPurchaseOrClaim;

    public Diary(GameDriver game)
    {
        this.game = game;
        // What already holds at the start counts as known, so a diary opened in mid-game notes
        // only what is new.
        known = [.. Milestones()];
        lastPurchase = lastPurchaseOrClaim = game.Seconds;
        nextFootprint = game.Seconds + Hour;
        EvtDispatcher.AddListener(Events.OnStarAnim, OnPurchase);
        EvtDispatcher.AddListener(Events.OnCoalBlasterUnlock, OnPurchase);
        EvtDispatcher.AddListener(Events.OnSmallCoalAreaUnLock, OnPurchase);
        EvtDispatcher.AddListener(Events.OnTaskGetReward, OnClaim);
        EvtDispatcher.AddListener(Events.OnOrderOver, OnClaim);
    }

    /// <summary>When each milestone was reached, in seconds played.</summary>
    public IReadOnlyDictionary<string, double> Reached => reached;

    /// <summary>The longest time between two purchases with coins that began in the first twenty minutes. Tutorials don't count.</summary>
    public double LongestOpeningWait { get; private set; }

    /// <summary>The same over the whole game, in worlds that still have something to sell.</summary>
    public double LongestWait { get; private set; }

    /// <summary>The longest time with neither a purchase nor a reward, until everything is done.</summary>
    public double LongestLull { get; private set; }

    public static bool IsFinished(BaseWorldModel world) => world.GetStarNum() == BaseWorldModel.MaxStars && HasDoneTasks(world);

    /// <summary>
    /// Fractions are cut off, not rounded: 3725.9 gives 1:02:05, as 3725 / 60 is 62 and 62 % 60
    /// leaves 2 minutes.
    /// </summary>
    public static string Time(double seconds) =>
        FormattableString.Invariant($"{(int)(seconds / Hour)}:{(int)seconds / 60 % 60:00}:{(int)seconds % 60:00}");

    public void Update()
    {
        foreach (string milestone in Milestones().Where(known.Add))
        {
            reached[milestone] = game.Seconds;
            Write(milestone);
        }

        // With nothing left to buy, the clock restarts at every Update and the wait stays at zero.
        // This has to come before MeasureWaits, or the idle time would count.
        if (DataStatic.GetIsAllItemUnlock())
        {
            lastPurchase = game.Seconds;
        }

        if (DataStatic.player.worlds.TrueForAll(IsFinished))
        {
            lastPurchaseOrClaim = game.Seconds;
        }

        MeasureWaits();
        if (game.Seconds >= nextFootprint)
        {
            // Counts from the last mark, not from now, so late Updates don't make the schedule
            // drift.
            nextFootprint += Hour;
            Write(Footprint().ToJsonString());
        }
    }

    /// <summary>Takes time that the player didn't spend waiting out of the waits under way.</summary>
    public void Excuse(double seconds)
    {
        // A later start makes the wait shorter, but it can't pass the present, since a purchase
        // may have fallen within the excused time. With a purchase at 130, 30 seconds to excuse
        // and the clock at 140, the start becomes 140, not 160.
        lastPurchase = Math.Min(lastPurchase + seconds, game.Seconds);
        lastPurchaseOrClaim = Math.Min(lastPurchaseOrClaim + seconds, game.Seconds);
    }

    public void Close()
    {
        Array.ForEach([Events.OnStarAnim, Events.OnCoalBlasterUnlock, Events.OnSmallCoalAreaUnLock], it => EvtDispatcher.RemoveListener(it, OnPurchase));
        Array.ForEach([Events.OnTaskGetReward, Events.OnOrderOver], it => EvtDispatcher.RemoveListener(it, OnClaim));
        Write(new JsonObject
        {
            ["longestOpeningWaitS"] = (int)LongestOpeningWait,
            ["longestWaitS"] = (int)LongestWait,
            ["longestLullS"] = (int)LongestLull,
        }.ToJsonString());
    }

    private static bool HasDoneTasks(BaseWorldModel world) => world.GetTaskInfo().currentTasks.Count == 0;

    private static IEnumerable<string> Milestones()
    {
        // Integer division rounds the first open task's id down to a multiple of 18: id 40 gives
        // 40 / 18 * 18 = 36, while ids under 18 give 0 and no note.
        const int TasksPerNote = 18;

        foreach (BaseWorldModel world in DataStatic.player.worlds.Where(world => DataStatic.player.WorldIDs.Contains(world.GetId())))
        {
            string name = WorldNames[world.GetId()];
            yield return $"{name}: arrived";
            foreach ((int index, BaseFactoryModle factory) in world.m_FactoryModles.Index())
            {
                // The small area counts from the moment it is unlocked, whatever its rank; the
                // others only from rank 2.
                if (factory is not SmallCoalAreaModel { IsUnLocak: false } && (factory.GetRank() > 1 || factory is SmallCoalAreaModel))
                {
                    yield return $"{name}: {FactoryNames[index]} rank {factory.GetRank().ToText()}";
                }
            }

            if (world.GetStarNum() > 0)
            {
                yield return $"{name}: star {world.GetStarNum().ToText()}";
            }

            if (HasDoneTasks(world))
            {
                yield return $"{name}: every task";
            }
            else if (world.GetTaskInfo().currentTasks[0].id / TasksPerNote * TasksPerNote is > 0 and var done)
            {
                yield return $"{name}: {done.ToText()} tasks";
            }
        }

        if (DataStatic.player.worlds.TrueForAll(IsFinished))
        {
            yield return "everything done";
        }
    }

    /// <summary>
    /// A full collection runs first, to keep garbage out of the heap figure. Without a MemoryStore,
    /// settings.json must already exist, as Length throws for a missing file.
    /// </summary>
    private JsonObject Footprint() => new()
    {
        ["world"] = DataStatic.GetCurrentWorldID(),
        ["managers"] = DataStatic.manager.ActiveModels.Count,
        ["objects"] = Stage.NodeCount,
        ["listeners"] = EvtDispatcher.ListenerCount,
        ["heapKb"] = GC.GetTotalMemory(forceFullCollection: true) >> 10,
        ["rssMb"] = Environment.WorkingSet >> 20,
        ["saveBytes"] = game.Store is MemoryStore store
            ? store.Values.Sum(record => record.Key.Length + record.Value.Length)
            : new FileInfo(Path.Combine(game.Options.DataDir!, "settings.json")).Length,
    };

    /// <summary>
    /// The opening figure goes by when a wait began: one from second 1190 to 1500 counts in full,
    /// as 310, but one that starts at 1200 counts as 0.
    /// </summary>
    private void MeasureWaits()
    {
        double wait = game.Seconds - lastPurchase;
        LongestOpeningWait = Math.Max(LongestOpeningWait, lastPurchase < OpeningSeconds ? wait : 0);
        LongestWait = Math.Max(LongestWait, wait);
        LongestLull = Math.Max(LongestLull, game.Seconds - lastPurchaseOrClaim);
    }

    private void OnPurchase(object[] args) => lastPurchase = lastPurchaseOrClaim = game.Seconds;

    private void OnClaim(object[] args) => lastPurchaseOrClaim = game.Seconds;

    private void Write(string line) => game.Options.Output.WriteLine($"{Time(game.Seconds),8}  {line}");
}
