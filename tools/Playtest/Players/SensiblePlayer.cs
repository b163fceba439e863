namespace Pithead.Playtest;

/// <summary>
/// Plays attentively but without tricks: it reads the models to decide, and does everything by clicks. It never holds the speed button
/// and taps vehicles only when a task asks. This part has the round of errands, the tasks, the orders and the travelling.
/// </summary>
public sealed partial class SensiblePlayer(GameDriver game, bool watchesAdverts)
{
    private const double IdleSeconds = 1;

    /// <summary>Interruptions spoil an errand now and then; so many in a row mean that the game won't let it be done.</summary>
    private const int MostFailures = 25;

    private readonly Hands hands = new(game);
    private readonly Dictionary<string, int> failures = [];

    public Diary Diary { get; } = new(game);

    private static BaseWorldModel Here => DataStatic.GetCurrentWorld();

    private static IEnumerable<BaseTask> OpenTasks => TaskHandler.model.currentTasks.Where(task => !task.IsFinish());

    public void Play(double minutes)
    {
        for (double end = game.Seconds + minutes * 60; game.Seconds < end; Diary.Update())
        {
            Diary.Excuse(hands.ReturnToMainScreen());
            if (NextErrand() is not { } errand)
            {
                game.Wait(IdleSeconds);
            }
            else if (errand.Run())
            {
                failures.Remove(errand.Name);
            }
            else if ((failures[errand.Name] = failures.GetValueOrDefault(errand.Name) + 1) < MostFailures)
            {
                game.Wait(IdleSeconds);
            }
            else
            {
                throw new PlaytestException($"At {Diary.Time(game.Seconds)} the player can't {errand.Name}.");
            }
        }

        hands.ReturnToMainScreen();
        Diary.Close();
    }

    private static bool IsAskedTo(params eTaskType[] kinds) => OpenTasks.Any(task => kinds.Contains(task.questType));

    private Errand? NextErrand() => ClaimTasks() ?? TendOrder() ?? UseStock() ?? SeatManager() ?? SpendDiamonds() ?? RankUp() ?? Travel()
        ?? SpendCoins() ?? TapVehicle() ?? TakeOffer();

    private Errand? ClaimTasks() => !TaskHandler.HasTaskFinish() && !TaskHandler.model.GetAllTaskFinish() ? null : new("claim a task", () =>
    {
        if (hands.Open<TaskPanel>(Hands.Main.TaskBtn) is not { } screen)
        {
            return false;
        }

        BaseTaskCom[] due = [.. screen.m_Tasks.Where(row => row.m_Task.IsFinish() && !row.m_Task.Progress.gotReward)];
        if (!due.All(row => hands.Click(row.UpgradeBtn) && row.m_Task.Progress.gotReward))
        {
            return false;
        }

        List<BaseTask> group = TaskHandler.model.currentTasks;
        return !TaskHandler.model.GetAllTaskFinish()
            || ((watchesAdverts && hands.Watch(screen.m_panel.ADBtn)) || hands.Click(screen.m_panel.UpgradeBtn))
            && TaskHandler.model.currentTasks != group;
    });

    /// <summary>Every order is taken. A finished one is claimed, and a late one given up, on the way back to the main screen.</summary>
    private Errand? TendOrder() => Here.OrderModel.CurrentOrder is not { } order || order.IsDoing() ? null : new("tend the order", () =>
    {
        OrderState before = order.GetState();
        NewOrderPanelCom? screen = hands.Open<NewOrderPanel>(Hands.Main.OrderBtn)?.m_panel;
        return hands.Click(before == OrderState.Wait ? screen?.ReceiveBtn : screen?.RewardBtn) && order.GetState() != before;
    });

    private Errand? TapVehicle() => !IsAskedTo(eTaskType.ClickCar) ? null : new("tap a vehicle", () =>
    {
        BaseTask task = OpenTasks.First(task => task.questType == eTaskType.ClickCar);
        BigInteger before = task.GetCurrentValue();
        Hauler[] vehicles = [.. Stage.FindAll<Hauler>().Where(it => !it.HasBuff).OrderBy(it => GameDriver.AimAt(it.Node) is null)];
        Hauler? vehicle = vehicles.ElementAtOrDefault(failures.GetValueOrDefault("tap a vehicle") % Math.Max(vehicles.Length, 1));
        if (vehicle is null)
        {
            // Boosted vehicles ignore taps.
            game.Wait(IdleSeconds);
            return true;
        }

        return hands.BringIntoView(vehicle.Node) && hands.Click(vehicle) && task.GetCurrentValue() > before;
    });

    /// <summary>Of the open worlds with something left to do, the one with the fewest stars is where the next star comes soonest.</summary>
    private Errand? Travel()
    {
        BaseWorldModel? goal = DataStatic.player.worlds
            .Where(world => world.IsUnLock() && !Diary.IsFinished(world))
            .MinBy(world => (world.GetStarNum(), world != Here));
        return goal is null || goal == Here ? null : new("travel", () =>
        {
            MapPanel? map = hands.Open<MapPanel>(Hands.Main.MapBtn);
            return hands.Click(map?.m_go.FindAll<BaseWorldItemCom>().FirstOrDefault(row => row.m_Model == goal)?.GoBtn) && Here == goal;
        });
    }

    /// <param name="Run">Starts at the main screen, and answers whether the errand got done.</param>
    private sealed record Errand(string Name, Func<bool> Run);
}
