using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>
/// Every stored number of a played game, set past its bounds one at a time: a start must refuse exactly the stores that the
/// game's own write would refuse, so that nothing a start takes stops the saving later, and nothing the game can store is lost.
/// </summary>
public sealed class SaveCheckWalkTests
{
    private static readonly string TooLong = "1" + new string('0', NumberText.MostDigits);

    // The key that the records are stored under, read while a game runs.
    private string secret = "";

    [Fact]
    public void AStartRefusesExactlyWhatAWriteWould()
    {
        Dictionary<string, string> played = Played();
        var cases = played.SelectMany(entry => Numbers(Json(entry.Value)).SelectMany(leaf => Probes(leaf.Value)
            .Select(probe => (Key: entry.Key, leaf.Path, Probe: probe, Text: Damaged(entry.Value, leaf.Path, probe))))).ToList();

        Assert.Equal((false, null), Start(played, nameof(PlayerInfo), played[nameof(PlayerInfo)]));
        var wrong = new List<string>();
        foreach (var (key, path, probe, text) in cases)
        {
            (bool startRefuses, string? broke) = Start(played, key, text);
            (bool writeRefuses, string? writeBroke) = WriteRefuses(played, key, text);
            broke ??= writeBroke;
            if (broke is not null || startRefuses != writeRefuses)
            {
                wrong.Add($"{key}.{path} = {probe}: the start {(startRefuses ? "refuses" : "takes")} it, a write {(writeRefuses ? "refuses" : "takes")} it{(broke is null ? "" : $", and play broke: {broke}")}");
            }
        }

        Assert.True(wrong.Count == 0, $"{wrong.Count} of {cases.Count} cases:\n{string.Join('\n', wrong.Take(30))}");
        Assert.Subset(cases.Select(stored => stored.Path).ToHashSet(), new HashSet<string>
        {
            "worldInfos.1.coalAreaInfo.drillInfo.m_BaseItemInfos.0.level", "worldInfos.1.coalAreaInfo.drillInfo.m_Speed.level",
            "worldInfos.2.coalShatterPlantInfo.coalBlasterInfo.m_BaseItemInfos.2.level", "worldInfos.0.coalAreaInfo.ManagerID.1.1",
            "Received.coin", "Spent.coin", "ItemNum.coin", "worldInfos.0.Received.coin", "worldInfos.0.Spent.coin", "zoneMinutes", "GameTime",
        });
    }

    /// <summary>A start on the damaged store, with the played game as its backup and proven copy: did it give the store up, and
    /// did the game log anything while it started and played a little on what it took?</summary>
    private static (bool Refuses, string? Broke) Start(Dictionary<string, string> played, string key, string text)
    {
        var store = new MemoryStore(new(played) { [key] = text }, new(played), new(played));
        GameDriver game;
        try
        {
            game = Driver(store);
        }
        catch (PlaytestException starting)
        {
            return (store.SetAside.Count > 0, starting.Message.Split('\n')[0]);
        }

        game.ExpectsErrors = true;
        bool refuses = store.SetAside.Count > 0;
        DataStatic.player.SetDiamond(1);
        game.Wait(2);
        string? error = game.TakeErrors().FirstOrDefault();
        try
        {
            // The quit saves too.
            game.Dispose();
        }
        catch (PlaytestException quitting)
        {
            error ??= quitting.Message;
        }

        return (refuses, error?.Split('\n')[0]);
    }

    private static GameDriver Driver(ISettingsStore store) =>
        GameDriver.Start(new DriverOptions { FramesPerSecond = 10, Store = store, Host = EconomyTest.WithBareWorlds });

    /// <summary>A game on the played store writes the record as it would hold it after loading the damaged text: is it refused?</summary>
    private (bool Refuses, string? Broke) WriteRefuses(Dictionary<string, string> played, string key, string text)
    {
        Type type = typeof(PlayerInfo).Assembly.GetTypes().Single(type => type.Name == key);
        try
        {
            JsonSerializer.Deserialize(SettingsStoreHelper.RijndaelDecrypt(text, secret), type, JsonExtension.Options);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            // Text that can't be read into the record is nothing that the game could hold, and so write.
            return (true, null);
        }

        using GameDriver game = Driver(new MemoryStore(new(played)));
        game.ExpectsErrors = true;
        App.Store.Set(key, text);
        object held = Call(nameof(SaveManager.Load), type);

        // Nothing stored, so that the write is not skipped as one of what is stored already.
        App.Store.Remove(key);
        try
        {
            Call(nameof(SaveManager.Save), type, held);
        }
        catch (TargetInvocationException error)
        {
            return (true, $"the write threw {error.InnerException!.Message}");
        }

        return (game.TakeErrors().Any(error => error.Contains("no longer saved", StringComparison.Ordinal)), null);
    }

    private static object Call(string method, Type record, params object[] args) =>
        typeof(SaveManager).GetMethod(method)!.MakeGenericMethod(record).Invoke(Mgr.saveMgr, args)!;

    /// <summary>A game played into every world, with an item of a world other than the first at its cap, a manager seated, a seat
    /// bought, counters counted and a timer running: every kind of stored number has a value.</summary>
    private Dictionary<string, string> Played()
    {
        var store = new MemoryStore();
        using GameDriver game = Driver(store);
        foreach (int world in (int[])[1, 2, 0])
        {
            EvtDispatcher.Trigger(Events.OnWorldChange, world);
            game.WaitForScene();
            game.Frame();
        }

        BaseWorldModel pit = DataStatic.GetCurrentWorld();
        BaseItemModel snowDrill = DataStatic.player.worlds[1].m_CoalAreaModle.m_DrillModle.m_Speed;
        while (snowDrill.AddLevel())
        {
        }

        pit.m_CoalAreaModle.m_TruckModel.m_BaseItemModels[0].AddLevel();
        int manager = DicStatic.resources.m_ManagerData.First(row => row.WorldId == 0).Id;
        DataStatic.manager.AddNode(manager);
        pit.m_CoalAreaModle.AddManagerSeat();
        pit.m_CoalAreaModle.AddManager(1, manager);
        pit.AddReceived("coin", 5);
        pit.info.Spent["coin"] = "7";
        foreach (var counters in new[] { DataStatic.playerInfo.Received, DataStatic.playerInfo.Spent, DataStatic.playerInfo.ItemNum })
        {
            counters["coin"] = "3";
        }

        TimerMgr.Inst.AddBuff(new BaseTimer(60));
        EvtDispatcher.Trigger(Events.OnPassingSecond);
        DataStatic.SaveAll();
        game.Wait(1);
        secret = Const.APP_SECRET;
        return new(store.Values);
    }

    private JsonNode Json(string stored) => JsonNode.Parse(SettingsStoreHelper.RijndaelDecrypt(stored, secret))!;

    /// <summary>Every number in the record and every amount, which is stored as text, by its path.</summary>
    private static IEnumerable<(string Path, JsonValue Value)> Numbers(JsonNode node, string path = "")
    {
        IEnumerable<(string, JsonNode?)> children = node switch
        {
            JsonObject record => record.Select(member => (member.Key, member.Value)),
            JsonArray list => list.Select((element, index) => (index.ToText(), element)),
            _ => [],
        };
        foreach ((string name, JsonNode? child) in children)
        {
            string at = path.Length == 0 ? name : $"{path}.{name}";
            if (child is JsonValue value && (value.GetValueKind() == JsonValueKind.Number || IsAmount(value)))
            {
                yield return (at, value);
            }
            else if (child is not null)
            {
                foreach (var leaf in Numbers(child, at))
                {
                    yield return leaf;
                }
            }
        }
    }

    private static bool IsAmount(JsonValue value) => value.TryGetValue(out string? text) && BigInteger.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>Below each bound and past it, too big for any field, and written as the game never writes a number.</summary>
    private static string[] Probes(JsonValue value)
    {
        bool isText = value.GetValueKind() == JsonValueKind.String;
        string next = isText ? (BigInteger.Parse(value.GetValue<string>(), CultureInfo.InvariantCulture) + 1).ToText() : (value.GetValue<double>() + 1).ToText();
        string[] numbers = ["-1", next, "2147483647", "1e39"];
        return isText
            ? [.. numbers.Select(Quoted), Quoted(TooLong), "\"+1\"", "\" 1\""]
            : [.. numbers, "\"+1\"", "\" 1\""];

        static string Quoted(string text) => $"\"{text}\"";
    }

    private string Damaged(string stored, string path, string probe)
    {
        JsonNode root = Json(stored);
        string[] steps = path.Split('.');
        JsonNode parent = steps[..^1].Aggregate(root, (node, step) => node is JsonArray list ? list[int.Parse(step, CultureInfo.InvariantCulture)]! : node[step]!);
        JsonNode? damaged = JsonNode.Parse(probe);
        if (parent is JsonArray array)
        {
            array[int.Parse(steps[^1], CultureInfo.InvariantCulture)] = damaged;
        }
        else
        {
            parent[steps[^1]] = damaged;
        }

        return SettingsStoreHelper.RijndaelEncrypt(root.ToJsonString(), secret);
    }
}
