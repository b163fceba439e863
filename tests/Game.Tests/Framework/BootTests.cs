/*
 * Starts whole games through the driver and checks the boot: the loading screen, a service or
 * scene that fails, a damaged store, and what is compiled ahead of play. Cases that watch or break
 * the boot itself start without waiting for the scene, so that they gain control early. They then
 * step time and read the runtime's failure, the stage or a panel.
 */
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Pithead.Content;
using Pithead.Playtest;
using Pithead.World;

namespace Pithead.Framework.Tests;

public sealed class BootTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void TheFirstWorldComesUpBehindTheLoadingScreen()
    {
        using var game = GameDriver.Start(new DriverOptions { WaitForScene = false });
        game.Until(() => Stage.SceneName == GameContent.BootScene && Mgr.uiMgr.Get<LoadingPanel>() is not null);
        double shownAt = Clock.Time;
        Assert.True(Clock.Frame > 13, "one service starts per frame");
        Assert.Equal("V " + App.Version, Mgr.uiMgr.GetUIRoot().Get<UiText>("LoadingPanel/Text").Text);

        game.WaitForScene();

        // Timed from the panel's appearance, not from the start of the game: the loading screen
        // stays for two seconds, and the world follows within a tenth.
        Assert.InRange(Clock.Time - shownAt, 2.0, 2.1);
        Assert.Equal("S1", Stage.SceneName);
        Assert.Equal(10, DataStatic.ConfigInst!.interstitial_timer);
    }

    [Fact]
    public void AServiceThatNeverGetsReadyStopsTheBootAndSaysSo()
    {
        using var game = GameDriver.Start(new DriverOptions { WaitForScene = false });
        game.ExpectsErrors = true;
        Mgr.inst.Add(new HoldOnTool(60f, null));

        // The service needs 60 s against a limit of 5 s. Its own count begins only after the
        // services before it have had their frames, so 5 s of play aren't yet enough and 7 s are.
        game.Wait(5);
        Assert.Null(game.Runtime.Failure);
        game.Wait(2);

        const string Reason = "Pithead.Framework.HoldOnTool Init cost too much time!(5s)";
        Assert.Equal(Reason, game.Runtime.Failure);
        Assert.Contains(Reason, game.TakeErrors());
        Assert.Equal(GameContent.BootScene, Stage.SceneName);
    }

    [Fact]
    public void AWorldThatCannotBeBuiltIsReportedInsteadOfLoadingForEver()
    {
        // Copies the scenes and replaces one builder in the copy, so that the shared catalog stays
        // whole for other tests.
        Catalog broken = GameContent.Catalog with
        {
            Scenes = new(GameContent.Catalog.Scenes) { ["S1"] = [_ => throw new InvalidOperationException()] },
        };
        using var game = GameDriver.Start(new DriverOptions { WaitForScene = false, Host = host => host with { Catalog = broken } });
        game.ExpectsErrors = true;

        game.Wait(1);

        Assert.Contains("\"S1\"", game.Runtime.Failure);
        Assert.NotEmpty(game.TakeErrors());
    }

    [Theory]
    [InlineData("not Base64!", true)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", true)]
    [InlineData("", true)]
    [InlineData("json:{\"sound\": 7", true)]
    [InlineData("json:null", false)]
    public void ADamagedRecordGivesWayToTheLastGoodStoreOrANewGame(string damage, bool hasGoodCopy)
    {
        var store = new MemoryStore();
        using var game = GameDriver.Start(new DriverOptions { Store = store });
        Mgr.saveMgr.SetRecord(eRecord.None, "old");
        game.Frame();
        if (hasGoodCopy)
        {
            store.MarkGood();
        }

        // Written after the good mark, so "old" coming back below proves that the good copy was
        // played, not the damaged store.
        Mgr.saveMgr.SetRecord(eRecord.None, "new");
        string key = Const.APP_SECRET;
        // Splits at the first colon only, so that colons within the JSON survive. Text after
        // "json:" is encrypted and thus gets past decryption before it is refused; the other rows
        // are stored as they are.
        store.Set("SettingInfo", damage.Split(':', 2) is [_, var json] ? SettingsStoreHelper.RijndaelEncrypt(json, key) : damage);
        store.Commit();
        // Ends without a clean quit, whose save could write over the damage.
        game.Crash();

        Assert.Equal(hasGoodCopy ? "old" : null, Mgr.saveMgr.GetValue(eRecord.None));
        Assert.Equal(
            hasGoodCopy
                ? "Your save was damaged, so we went back to its last good copy. Some recent progress may be missing."
                : """No copy of your save could be played, so this is a new mine. Your old mine is kept in the game's data folder as:\n""",
            Mgr.uiMgr.Get<StoreNoticePanel>()!.m_go.Get<UiText>("Root/Info").Text);
        game.Tap("StoreNoticePanel/Root/OKBtn");
        game.Wait(0.1);
        Assert.Null(Mgr.uiMgr.Get<StoreNoticePanel>());
    }

    /// <summary>What the first minute of a world does for the first time: its first sale, its first visitor, its first crane load.</summary>
    public static TheoryData<Type> LaterPaths => [typeof(TrainCom), typeof(VipPlane), typeof(CoalShatterPlant), typeof(MoneyLabel)];

    [Theory]
    [MemberData(nameof(LaterPaths))]
    public void WhatAWorldDoesFirstAMinuteInIsCompiledBeforeItsLoadingScreenCloses(Type type)
    {
        using var game = GameDriver.Start();
        // Non-public nested types count too, as lambdas and iterators keep their code there. Open
        // generics, abstract methods and methods without a body have nothing to prepare, so they
        // are left out.
        MethodBase[] methods =
        [
            .. new[] { type }.Concat(type.GetNestedTypes(BindingFlags.NonPublic)).Where(nested => !nested.ContainsGenericParameters)
                .SelectMany(nested => nested.GetMethods(Declared).Concat<MethodBase>(nested.GetConstructors(Declared)))
                .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null),
        ];

        // Asked for each method's code on a thread of its own, the runtime compiles what isn't compiled yet, and counts it.
        long compiled = -1;
        // The count is taken per thread, so compiling that goes on elsewhere can't disturb it.
        // Join makes sure that the result is complete before it is read.
        var asker = new Thread(() =>
        {
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            foreach (MethodBase method in methods)
            {
                _ = method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }

            compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        });
        asker.Start();
        asker.Join();

        // With no methods found, the count would be zero and prove nothing.
        Assert.NotEmpty(methods);
        Assert.True(compiled == 0, $"{compiled} of the {methods.Length} methods of {type.Name} were compiled only when asked for.");
    }
}
