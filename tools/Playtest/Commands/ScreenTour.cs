using System.Globalization;
using Pithead.Desktop;

namespace Pithead.Playtest;

/// <summary>Opens every screen with everything that it can say, to check a language or a change of layout.</summary>
public static class ScreenTour
{
    private const float EntranceSeconds = 0.6f;
    private const float TimeSkipSeconds = 4f;
    private const float CreditSeconds = 5f;
    private const float MinutesAway = 26 * 60 + 35;

    private static BaseWorldModel World => DataStatic.GetCurrentWorld();

    /// <summary>Saves a picture of every stop into a folder, named as <see cref="FileNames"/> says.</summary>
    [Command("screens")]
    public static void Photograph(GameDriver game, string folder)
    {
        // How many variants a screen has is known only at the end of the tour, so the pictures are named then.
        List<string> stops = [];
        foreach (string stop in Stops(game))
        {
            Settle(game);
            game.Shot(Path.Combine(folder, $"~{stops.Count}.png"));
            stops.Add(stop);
        }

        foreach ((int shot, string name) in FileNames(stops).Index())
        {
            File.Move(Path.Combine(folder, $"~{shot}.png"), Path.Combine(folder, name + ".png"), overwrite: true);
        }
    }

    /// <summary>
    /// A screen seen once keeps its name; one seen with several fillings is numbered in the order of the tour, padded so that the
    /// files sort in that order too.
    /// </summary>
    public static IEnumerable<string> FileNames(IReadOnlyList<string> stops)
    {
        Dictionary<string, int> counts = stops.CountBy(stop => stop).ToDictionary();
        Dictionary<string, int> seen = [];
        foreach (string stop in stops)
        {
            int count = counts[stop];
            int variant = seen[stop] = seen.GetValueOrDefault(stop) + 1;
            yield return count == 1 ? stop : $"{stop}-{variant.ToString(new string('0', Digits(count)), CultureInfo.InvariantCulture)}";
        }
    }

    private static int Digits(int count) => count.ToString(CultureInfo.InvariantCulture).Length;

    /// <summary>Waits until the screen has come in and no reward flies over it to the bar.</summary>
    public static void Settle(GameDriver game)
    {
        game.Wait(EntranceSeconds);
        game.Until(() => Mgr.uiMgr.Get<TopPanel>() is not { IsCrediting: true }, CreditSeconds);
    }

    /// <summary>Starts a new save, and yields a name whenever there is something new to read. Variants share their name.</summary>
    public static IEnumerable<string> Stops(GameDriver game)
    {
        EconomyCommands.Preset(game, worldId: 0, rank: 1);
        IEnumerable<string>[] legs = [Tasks(), Offers(), Buildings(), Shop(game), Managers(), Orders(), Notices(), Tutorials()];
        foreach (string stop in legs.SelectMany(leg => leg))
        {
            game.Frame();
            yield return stop;
        }
    }

    /// <summary>A stop at a screen, which closes when the tour moves on.</summary>
    private static IEnumerable<string> Visit<T>(string stop, Action<T>? fill = null)
        where T : UIObject, new()
    {
        T screen = Mgr.uiMgr.Add<T>();
        fill?.Invoke(screen);
        yield return stop;
        Mgr.uiMgr.Close<T>(force: true);
    }

    private static IEnumerable<string> Each<T>(IEnumerable<T> items, Func<T, IEnumerable<string>> visit) =>
        items.ToList().SelectMany(visit);

    private static IEnumerable<string> Chain(params IEnumerable<string>[] visits) => visits.SelectMany(visit => visit);

    private static IEnumerable<string> Tasks()
    {
        yield return "main";
        TaskPanel list = Mgr.uiMgr.Add<TaskPanel>();
        list.Init(TaskHandler.model);
        yield return "tasks";

        // The last task of each kind has its highest target.
        foreach (TaskData row in DicStatic.GetTaskData().AsEnumerable().Reverse().DistinctBy(row => row.TaskType))
        {
            string text = TaskHandler.model.CreateNewTaskById(row.Id).GetInfoTxt();
            list.m_Tasks[0].InfoTxt.Text = Mgr.uiMgr.Get<MainPanel>()!.m_panel.TaskTxt.Text = text;
            yield return "tasks";
        }

        Mgr.uiMgr.Close<TaskPanel>();
    }

    private static IEnumerable<string> Offers() => Chain(
        Each([new DrillBuff(), new TruckBuff(), new ForkliftBuff()], buff => Visit<BuffPanel>("boost", screen => screen.Init(buff))),
        Visit<X2Panel>("double"),
        Visit<VipPanel>("vip"),
        Visit<MapPanel>("map"),
        Visit<SettingPanel>("settings"),
        Visit<DailyRewardPanel>("daily", screen => screen.Init(1)),
        Visit<DailyTaskPanel>("daily-tasks", screen => screen.Init(TaskHandler.model)),
        Visit<OfflinePanel>("offline", screen =>
        {
            screen.Init(MinutesAway);
            screen.m_panel.LeaveTimeTxt.Text = $"{Loc.Get("OfflinePanel_LeaveTime")} {TimeUtils.GetDurationStr(MinutesAway * 60)}";
        }));

    private static IEnumerable<string> Buildings() => Chain(
        Each(World.m_FactoryModles, factory => Visit<UpgradePanel>("upgrade-" + factory.Name, screen => screen.Init(factory))),
        Each(Keys("CoalMine", "SmallCoalMine"), key => Visit<UpgradePanel>("seats", screen =>
        {
            screen.Init(World.m_CoalAreaModle);
            screen.m_panel.ExtraBonusBtn.Click();
            screen.m_panel.NameTxt.Text = Loc.Get(key);
        })),
        Each(Keys("UnLockPanel_Info"), key => Visit<UnLockPanel>("unlock", screen =>
        {
            screen.Init(World.m_SmallCoalAreaModel);
            screen.m_panel.NameTxt.Text = Loc.Get(key);
        })));

    private static IEnumerable<string> Shop(GameDriver game) => Chain(
        Visit<ShopPanel>("shop", screen => screen.Init(DataStatic.shop)),
        Each(DataStatic.shop.BoxModels, box => Visit<BoxPanel>("box", screen => screen.Init(box))),
        Each(DataStatic.shop.TimeModels, skip => Visit<TimePanel>("time", screen => screen.Init(skip))),
        Visit<OpenTimePanel>("time-used", screen =>
        {
            screen.ShowTimeGetEffect("", 0, World.GetCoinSpeed());
            game.Wait(TimeSkipSeconds);
        }),
        OpenedBox(game));

    private static IEnumerable<string> OpenedBox(GameDriver game)
    {
        OpenBoxPanel screen = Mgr.uiMgr.Add<OpenBoxPanel>();
        screen.Init(DicStatic.GetBoxDatas()[^1]);
        for (game.Wait(2); !screen.IsClosed; screen.ClickBtnCB())
        {
            game.Wait(EntranceSeconds);
            yield return screen.RewardNum > 0 ? "box-card" : "box-empty";
        }
    }

    private static IEnumerable<string> Managers()
    {
        ManagerModel team = DataStatic.manager;
        return Chain(
            Visit<ManagerPanel>("managers", screen => screen.Init(team)),
            Each(team.m_Datas, row => Visit<ManagerInfoPanel>("manager", screen => screen.Init(team.GetManagerModelById(row.Id)!))),
            Each(World.m_FactoryModles, factory => Visit<ManagerSelectPanel>("assign", screen =>
            {
                team.m_Datas.ForEach(row => team.AddNode(row.Id));
                screen.Init(factory, 0);
            })));
    }

    private static IEnumerable<string> Orders() => Each(DicStatic.GetOrderDatas(), row => Chain(
        Order("order", row, OrderState.Wait, screen => screen.Init(World.OrderModel)),
        Order("order-next", row, OrderState.Wait, screen =>
        {
            // A later customer, with the countdown to the next one beside the button that swaps it.
            World.OrderModel.CanUpdataRefreshTime = true;
            screen.Init(World.OrderModel);
            World.OrderModel.CanUpdataRefreshTime = false;
        }),
        Order("order-doing", row, OrderState.Doing, screen => screen.Init(World.OrderModel)),
        Order("order-late", row, OrderState.Doing, screen => screen.Popup(World.OrderModel, failed: true)),
        Order("order-done", row, OrderState.Finish, screen => screen.Popup(World.OrderModel, failed: false))));

    private static IEnumerable<string> Order(string stop, OrderData row, OrderState state, Action<NewOrderPanel> fill) =>
        Visit<NewOrderPanel>(stop, screen =>
        {
            var order = new OrderNodeModel(new OrderNodeInfo(), row, World.m_CoalShatterPlantModel.m_ForkliftModel);
            World.OrderModel.CurrentOrder = order;
            order.m_Info.m_OrderState = state;

            // As the order would stand when its popup comes: part sold and out of time, or all sold.
            if (stop == "order-late")
            {
                (order.m_Info.CurrentTime, order.m_Info.CurrentCoalNumber) = (order.GetTimeValue(), order.GetCoalValue() / 3);
            }
            else if (state == OrderState.Finish)
            {
                order.m_Info.CurrentCoalNumber = order.GetCoalValue();
            }

            fill(screen);
        });

    private static IEnumerable<string> Notices() => Chain(
        Visit<ExitPanel>("exit"),
        Visit<PraisePanel>("praise"),
        Visit<WaitingPanel>("waiting"),
        Visit<LoadingPanel>("loading"),
        Each(Enum.GetNames<StoreProblem>(), problem =>
            Visit<StoreNoticePanel>("save-notice", screen => screen.m_go.Get<UiText>("Root/Info").Text =
                StoreNoticePanel.Describe(Enum.Parse<StoreProblem>(problem), "settings.damaged-1.json"))),
        Visit<StoreNoticePanel>("save-stopped", screen => screen.m_go.Get<UiText>("Root/Info").Text = Loc.Get(GameSaveManager.CannotSaveNotice)),
        Page<PrivacyPage>("privacy"),
        Page<Intermission>("intermission"));

    private static IEnumerable<string> Page<T>(string name)
        where T : HostPage, new()
    {
        T page = HostPage.Open<T>(name);
        yield return name;
        page.Node.Destroy();
    }

    private static IEnumerable<string> Tutorials() => Chain(
        Each(Keys("Tutorial", "Tutorial_Box", "Tutorial_Star", "Tutorial_Map"), key =>
            Visit<TutorialPanel>("tutorial", screen => screen.ShowInfoTxt(Loc.Get(key)))),
        Each([1, 2], offers => Visit<TutorialPanel>("tutorial-chain", screen =>
        {
            // The speed button's hint is worded anew from its second offer on.
            screen.ShowImage("ProgressImage");
            for (int offer = 0; offer < offers; offer++)
            {
                screen.m_panel.SpeedBtn.SetActive(false);
                screen.ShowSpeedButton();
            }
        })));

    /// <summary>The keys that are one of these stems and a number.</summary>
    private static IEnumerable<string> Keys(params string[] stems) =>
        LocalizationManager.ParseTable(Mgr.assetMgr.LoadFromResource<string>(eAssetType.Localization, "en")!).Keys
            .Where(key => char.IsDigit(key[^1]) && stems.Contains(key.TrimEnd("0123456789".ToCharArray())));
}
