/*
 * Checks everything that runs on the game's clock: the per-frame hub, delayed callbacks, pausing,
 * time-scale tweens, time lines and saved timers. Callbacks append words to the calls list, so one
 * comparison covers both which ran and in what order. Most waiting is done by running simulated
 * frames, while timers advance on the OnPassingSecond event that the tests trigger themselves.
 */
namespace Pithead.Framework.Tests;

public sealed class TimeTests : FrameworkTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    private static SupportBehavior Hub => SupportBehavior.inst!;

    [Fact]
    public void AHubEntryThatRemovesAnEarlierOneOrThrowsDisturbsNoOther()
    {
        Action first = () => calls.Add("first");
        Hub.m_onUpdate.Add(first);
        Hub.m_onUpdate.Add(() => calls.Add("second"));
        Hub.m_onUpdate.Add(() =>
        {
            calls.Add("third");
            // Entries run from the last added to the first. Removing the first shifts the others
            // in the list while it is being walked, yet second must still run, and the exception
            // must be logged once without stopping it.
            Hub.m_onUpdate.Remove(first);
            throw new InvalidOperationException();
        });

        Assert.Single(ErrorsOf(Game.Frame));
        Assert.Equal(["third", "second"], calls);
    }

    [Fact]
    public void ACallbackPendingTwiceRunsOnceAndTakesNoTimeFromOthers()
    {
        // Kept in a variable because both requests must carry the same delegate; two equal lambdas
        // would count as different callbacks.
        Action twice = () => calls.Add("twice");
        Hub.AddCbAfter(3f, twice);
        Hub.AddCbAfter(0.03f, () => calls.Add("other"));
        Hub.AddCbAfter(0f, twice);

        Game.Until(() => calls.Count > 0);
        Assert.Equal(["twice"], calls);
        // Waits past the 3 s of the first request, to show that the one run used up both.
        Game.Wait(4);
        Assert.Equal(["twice", "other"], calls);
    }

    [Fact]
    public void APauseStopsGameTimeButNotRealTime()
    {
        TimeScaleStatic.PauseGame();
        double gameTime = TimeScaleStatic.inst.gameTime;
        Hub.AddCbAfter(0.5f, () => calls.Add("hub, game time"));
        Hub.AddCbAfter(0.5f, () => calls.Add("hub, real time"), unscaledTime: true);
        ToolManager.Instance.DoAction(0.6f, () => calls.Add("tool, game time"));
        ToolManager.Instance.DoAction(() => calls.Add("next frame"));
        // Nothing runs inside the call that schedules it, not even the action without a delay.
        Assert.Empty(calls);

        Game.Wait(1);
        // The action without a delay needs only a frame, so the pause doesn't hold it back.
        Assert.Equal(["next frame", "hub, real time"], calls);
        Assert.Equal(gameTime, TimeScaleStatic.inst.gameTime);

        TimeScaleStatic.ResumeGame();
        Game.Wait(1);
        Assert.Equal(["hub, game time", "tool, game time"], calls[2..]);
    }

    [Fact]
    public void ThereIsNoHubOnceTheGameQuits()
    {
        Game.Runtime.Quit();
        Assert.Null(SupportBehavior.inst);
    }

    [Fact]
    public void AScaleTweenArrivesExactlyAndItsCallbackMayStartTheNext()
    {
        TimeScaleTweenCom.ChangeTimeScale(0.25f, 0.1f, () => TimeScaleTweenCom.ChangeTimeScale(2f, 0.3f, null));
        // Needs the scale to equal 0.25 exactly at the end of some frame, so the tween must land
        // on its target, and the one started by its callback must not move the scale before that
        // can be seen.
        Game.Until(() => Clock.Scale == 0.25f);
        Game.Until(() => !TimeScaleTweenCom.IsTimeScaleing());
        Assert.Equal(2f, Clock.Scale);
    }

    [Fact]
    public void ATimeLineRunsItsTasksInOrderOfTime()
    {
        var line = new FLM();
        Action moved = () => calls.Add("moved");
        line.Add(0.1f, moved);
        line.Add(0.5f, () => calls.Add("a"));
        line.Add(0.5f, () => calls.Add("b"));
        // The task is found by its delegate and moves from 0.1 s to 1 s, behind a and b, which
        // keep the order they were added in.
        line.ModifySec(moved, 1f);
        line.SetFinishCb(() => calls.Add("finish"));
        line.Start();
        // The line has no clock of its own here; it advances only because the hub calls Update.
        Hub.m_onUpdate.Add(line.Update);

        Game.Wait(0.7);
        Assert.Equal(["a", "b"], calls);
        Game.Wait(1);
        Assert.Equal(["a", "b", "moved", "finish"], calls);
    }

    [Fact]
    public void ATimerIsExtendedThenRunsOutAndIsSavedBeforeEachTick()
    {
        TimerMgr.Inst.Init();
        TimerMgr.Inst.AddBuff(new Probe(2f, calls));
        // A second timer of a running type is not begun: its second is added to the first, 2 + 1 =
        // 3, so the timer lasts exactly the three ticks below.
        TimerMgr.Inst.AddBuff(new Probe(1f, calls));
        TimerMgr.Inst.AddBuff(new BaseTimer(BaseTimer.Endless));

        for (int i = 0; i < 3; i++)
        {
            Assert.True(TimerMgr.Inst.HasBuff(typeof(Probe)));
            EvtDispatcher.Trigger(Events.OnPassingSecond);
        }

        Assert.Equal(["begin", "add", "end"], calls);
        // Each tick saves first and then counts down: 3, 2 and 1 are stored in turn, and the last
        // tick ends the timer with 1 still on record.
        Assert.Equal(1f, Mgr.saveMgr.GetData<TimerInfo>().AllBuffInfos![nameof(Probe)].duration);
        Assert.Equal(BaseTimer.Endless, TimerMgr.Inst.GetBuff(typeof(BaseTimer))!.duration);
    }

    [Fact]
    public void TimeAwayCountsOnlyForTimersThatAskForIt()
    {
        // The closing time has to be set before Init, which charges the 150 s away to the stored
        // timers.
        DataStatic.GetCurrentWorld().info.lastCloseGameDate = TimeUtils.GetDateTimeStr(Clock.Now.AddSeconds(-150));
        Mgr.saveMgr.Save(new TimerInfo
        {
            AllBuffInfos = new()
            {
                ["Short"] = new(100f) { IncludeOfflineTime = true },
                ["Long"] = new(200f) { IncludeOfflineTime = true },
                ["Endless"] = new(BaseTimer.Endless) { IncludeOfflineTime = true },
                ["Online"] = new(100f),
            },
        });

        TimerMgr.Inst.Init();
        TimerMgr.Inst.SaveData([]);

        // Short is used up by 150 s, Long keeps 200 - 150 = 50, Endless is untouched and Online
        // didn't ask. Rounding up absorbs a fraction of a second more, so 49.4 still counts as 50.
        Assert.Equal(
            [("Long", 50f), ("Endless", -1f), ("Online", 100f)],
            Mgr.saveMgr.GetData<TimerInfo>().AllBuffInfos!.Select(timer => (timer.Key, MathF.Ceiling(timer.Value.duration))));
    }

    private sealed class Probe(float seconds, List<string> calls) : BaseTimer(seconds)
    {
        public override void Begin() => calls.Add("begin");

        public override void DurationAdd() => calls.Add("add");

        public override void End() => calls.Add("end");
    }
}
