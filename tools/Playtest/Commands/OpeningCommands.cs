/*
 * Measures how many frames, and how much time, each screen takes to open. Openings fixes the frame
 * rate, starts from a preset save, and for each round makes a Meter that times ordinary frames
 * before Tour walks it through the screens. Meter.Opens clicks a real button and counts frames,
 * while Meter.Added puts up a screen directly; both print a line of JSON, close the screen and let
 * the game settle. The order of the tour matters, because some buttons sit on screens that an
 * earlier step left open.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Pithead.Playtest;

/// <summary>How soon each screen answers the click that opens it.</summary>
public static class OpeningCommands
{
    private const int FramesPerSecond = 60;
    /// <summary>
    /// Half a second at 60 frames a second; a screen that isn't there by then is reported as not
    /// opened.
    /// </summary>
    private const int MostFrames = 30;
    private const double SettleSeconds = 0.6;
    private const double TimeSkipSeconds = 4;
    /// <summary>
    /// Odd, so that the median is a frame in the middle: index 15 of 0 to 30.
    /// </summary>
    private const int OrdinaryFrames = 31;

    private static BaseWorldModel World => DataStatic.GetCurrentWorld();

    /// <summary>
    /// After a preset, clicks its way to every screen that a button opens, round after round, and prints for each the frames from
    /// the release of the click to the screen being open, and the milliseconds of those frames, apart from their drawing.
    /// </summary>
    [Command("openings")]
    public static void Openings(GameDriver game) => Openings(game, rounds: 2);

    [Command("openings")]
    public static void Openings(GameDriver game, int rounds)
    {
        int usualRate = game.FramesPerSecond;
        game.FramesPerSecond = FramesPerSecond;
        // Done once, not for each round, so later rounds run on what the earlier ones left behind.
        EconomyCommands.Preset(game, worldId: 0, rank: 1);
        DataStatic.player.SetDiamond(1000);
        for (int round = 1; round <= rounds; round++)
        {
            var meter = new Meter(game, round);
            meter.Ordinary();
            Tour(meter);
        }

        game.FramesPerSecond = usualRate;
    }

    private static void Tour(Meter meter)
    {
        MainPanelCom main = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        meter.Opens<SettingPanel>(main.SettingBtn.Node);
        meter.Opens<MapPanel>(main.MapBtn.Node);
        meter.Opens<TaskPanel>(main.TaskBtn.Node);
        meter.Opens<NewOrderPanel>(main.OrderBtn.Node);
        meter.Opens<X2Panel>(main.X2BuffBtn.Node);

        // Left open, since the next stops click on tiles inside it.
        meter.Opens<ShopPanel>(main.ShopBtn.Node, close: false);
        meter.Opens<BoxPanel>(Widget<BoxProductCom>(tile => tile.m_Model == DataStatic.shop.BoxModels[1]).InfoBtn.Node);
        // A BoxProductCom is a TimeProductCom as well, so the boxes have to be filtered out to
        // find a time tile.
        meter.Opens<TimePanel>(Widget<TimeProductCom>(tile => tile is not BoxProductCom).InfoBtn.Node);

        // Held ones are opened from their tiles.
        DataStatic.shop.BoxModels[0].Add();
        DataStatic.shop.TimeModels[0].Add();
        // Gives the tiles frames to run in after the adding, before their open buttons are looked
        // for.
        meter.Game.Frames(2);
        meter.Opens<OpenTimePanel>(Widget<TimeProductCom>(tile => tile is not BoxProductCom).OpenBtn.Node);
        meter.Opens<OpenBoxPanel>(Widget<BoxProductCom>(tile => tile.m_Model == DataStatic.shop.BoxModels[0]).OpenBtn.Node);
        Mgr.uiMgr.Close<ShopPanel>(force: true);
        meter.Settle();

        meter.Opens<ManagerPanel>(main.CardBtn.Node, close: false);
        meter.Opens<ManagerInfoPanel>(Widget<BaseManagerCom>(card => card is not BaseManagerSeatCom).ItemBtn.Node);
        Mgr.uiMgr.Close<ManagerPanel>(force: true);
        meter.Settle();

        World.SetCoin(-World.GetCoin());
        meter.Opens<UpgradePanel>(main.OpenUpgradePanelBtn.Node, close: false);
        UpgradePanelCom upgrades = Mgr.uiMgr.Get<UpgradePanel>()!.m_panel;
        // Clicked directly and not through the meter, as it only brings up the seats for the next
        // stop and isn't measured.
        upgrades.ExtraBonusBtn.Click();
        meter.Settle();
        meter.Opens<ManagerSelectPanel>(Widget<BaseManagerSeatCom>().ItemBtn.Node);
        // UnLockPanel is measured by a click while the small mine is locked, and otherwise added
        // directly further down. The preset's rank of 1 sets IsUnLocak, which leads to the second
        // way.
        if (!World.m_SmallCoalAreaModel.IsUnLocak)
        {
            meter.Opens<UnLockPanel>(upgrades.SubMineTopBtn.Node);
        }

        Mgr.uiMgr.Close<UpgradePanel>(force: true);
        meter.Settle();
        if (World.m_SmallCoalAreaModel.IsUnLocak)
        {
            meter.Added<UnLockPanel>(screen => screen.Init(World.m_SmallCoalAreaModel));
        }

        // These two buttons aren't always on show, and a click needs them active, so the tour
        // waits for both.
        meter.Game.Until(() => main.DrillBuffBtn.Node.IsActiveInTree && main.VipBuffBtn.Node.IsActiveInTree, 60, "the offers show");
        meter.Opens<BuffPanel>(main.DrillBuffBtn.Node);
        meter.Opens<VipPanel>(main.VipBuffBtn.Node);

        // Nothing is clicked for these: they come by themselves, or from a tutorial.
        meter.Added<DailyRewardPanel>(screen => screen.Init(1));
        meter.Added<OfflinePanel>(screen => screen.Init(30));
        meter.Added<DailyTaskPanel>(screen => screen.Init(TaskHandler.model));
    }

    /// <summary>
    /// Finds the first matching widget that is visible in the tree, and throws if there is none, so
    /// the screen that holds it must be open.
    /// </summary>
    private static T Widget<T>(Func<T, bool>? which = null)
        where T : Component =>
        Mgr.uiMgr.GetUIRoot().FindAll<T>().Where(widget => widget.Node.IsActiveInTree).First(which ?? (_ => true));

    private sealed class Meter(GameDriver game, int round)
    {
        public GameDriver Game => game;

        /// <summary>Presses the node, then counts the frames from its release until the screen is open.</summary>
        public void Opens<T>(Node button, bool close = true)
            where T : UIObject
        {
            // A list may need scrolling first.
            for (int notch = 0; notch < 20 && GameDriver.AimAt(button) is null; notch++)
            {
                // Tried again for up to 20 notches, with a short wait after each for the list to
                // move. A button within reach at once causes no scrolling.
                game.Wheel(-1);
                game.Wait(0.1);
            }

            // The point is taken only after this wait, because the button may still be moving from
            // the scroll or an entrance.
            game.Wait(SettleSeconds);
            if (GameDriver.AimAt(button) is not { } point)
            {
                throw new PlaytestException($"A click can't reach \"{button.Path}\".");
            }

            game.Press(point);
            game.Wait(0.05);
            // The release is only posted, so no frame runs until the first timed one, which
            // therefore includes the answer to the click.
            game.Runtime.Input.Post(new PointerInput(PointerAction.Up, point));
            var frames = new List<(double Update, double Draw)>();
            // A screen that opens in the first frame after the release counts as 1 frame.
            while (Mgr.uiMgr.Get<T>() is null && frames.Count < MostFrames)
            {
                frames.Add(TimedFrame());
            }

            Report(typeof(T).Name, Mgr.uiMgr.Get<T>() is not null, frames);
            if (close)
            {
                Mgr.uiMgr.Close<T>(force: true);
            }

            Settle();
        }

        /// <summary>Opens the screen as the game does when nothing was clicked, in one frame.</summary>
        public void Added<T>(Action<T> fill)
            where T : UIObject, new()
        {
            // Started before the screen is added, so that making and filling it are part of the
            // figure.
            long start = Stopwatch.GetTimestamp();
            fill(Mgr.uiMgr.Add<T>());
            // Only the drawing is kept from this frame. If 20 ms pass in all and 6 are drawing, 14
            // are reported as update.
            double draw = TimedFrame().Draw;

            // The filling counts as the frame's update.
            Report(typeof(T).Name, opened: true, [(Stopwatch.GetElapsedTime(start).TotalMilliseconds - draw, draw)]);
            Mgr.uiMgr.Close<T>(force: true);
            Settle();
        }

        /// <summary>The median frame on the main screen, to set the others against.</summary>
        public void Ordinary()
        {
            game.Wait(SettleSeconds);
            (double Update, double Draw)[] frames = [.. Enumerable.Range(0, OrdinaryFrames).Select(_ => TimedFrame())];
            // Update and draw are sorted separately, so the two medians may come from different
            // frames.
            double Median(Func<(double Update, double Draw), double> part) => frames.Select(part).Order().ElementAt(OrdinaryFrames / 2);
            Report("ordinary frame", opened: true, [(Median(frame => frame.Update), Median(frame => frame.Draw))]);
        }

        /// <summary>
        /// Gets past a box or time screen that is still open, then waits, so that the next
        /// measurement doesn't begin during an animation. Boxes are clicked through at most 400
        /// times, 0.2 seconds apart, which bounds the loop to 80 seconds of game time.
        /// </summary>
        public void Settle()
        {
            for (int box = 0; Mgr.uiMgr.Get<OpenBoxPanel>() is { } opening && box < 400; box++)
            {
                opening.ClickBtnCB();
                game.Wait(0.2);
            }

            if (Mgr.uiMgr.Get<OpenTimePanel>() is not null)
            {
                game.Wait(TimeSkipSeconds);
                game.Tap("TimeRoot/Button");
            }

            game.Wait(SettleSeconds);
        }

        /// <summary>
        /// Runs one frame and splits its time in two. Without a window nothing is drawn, and the
        /// draw part is close to zero.
        /// </summary>
        private (double Update, double Draw) TimedFrame()
        {
            long start = Stopwatch.GetTimestamp();
            game.Frame();
            double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (game.Options.HasWindow)
            {
                game.Window.Draw(game.Runtime);
            }

            return (update, Stopwatch.GetElapsedTime(start).TotalMilliseconds - update);
        }

        /// <summary>
        /// Prints the sums over the frames given, not averages; the ordinary frame comes as a list
        /// of one, so its sums are the medians themselves.
        /// </summary>
        private void Report(string screen, bool opened, List<(double Update, double Draw)> frames)
        {
            var line = new JsonObject
            {
                ["round"] = round,
                ["screen"] = screen,
                ["opened"] = opened,
                ["frames"] = frames.Count,
                ["updateMs"] = Math.Round(frames.Sum(frame => frame.Update), 2),
                ["drawMs"] = Math.Round(frames.Sum(frame => frame.Draw), 2),
            };
            game.Options.Output.WriteLine(line.ToJsonString());
        }
    }
}
