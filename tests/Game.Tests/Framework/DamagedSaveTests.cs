using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Framework.Tests;

/// <summary>
/// A played mine, damaged on the disk as a crash, a bad disk or a curious player would leave it, started through the real store
/// and boot. The fixture's last good copy, in the backup, has the pit at two stars, its factories at rank 4 and 23,445 coins; the
/// newer settings file beside it has 27,499.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string Main = "settings.json";
    private const string Backup = "settings.backup.json";
    private const string Proven = "settings.proven.json";
    private const int BackupCoins = 23445;
    private const int MainCoins = 27499;

    private static readonly Dictionary<string, (Action<DamagedSaveTests> Damage, int Coins)> Cases = new()
    {
        // Decodes, but the pit can't be built from it.
        ["a side piece of one number"] = (t => t.Player(p => p["worldInfos"]![0]!["coalSeamInfos"]![0]!["m_SideCoalNodes"] = Json("[[5]]")), BackupCoins),
        ["a side piece of none"] = (t => t.Player(p => p["worldInfos"]![0]!["coalSeamInfos"]![0]!["m_SideCoalNodes"] = Json("[[]]")), BackupCoins),
        ["a seam on layer 99"] = (t => t.Player(p => p["worldInfos"]![0]!["coalSeamInfos"]![0]!["m_Layer"] = 99), BackupCoins),

        // Records missing or under keys that are no record.
        ["no player record"] = (t => t.Store(store => store.Remove("PlayerInfo")), BackupCoins),
        ["the player record under another name"] = (t => t.Store(store => store["PlayerInfq"] = store["PlayerInfo"]!.DeepClone()), BackupCoins),
        ["an empty store"] = (t => t.Store(store => store.Clear()), BackupCoins),
        ["only a key that is no record"] = (t => t.Store(store =>
        {
            store.Clear();
            store["Coins"] = "1";
        }), BackupCoins),
        ["no tutorial record"] = (t => t.Store(store => store.Remove("TutorialInfo")), BackupCoins),
        ["no manager record"] = (t => t.Store(store => store.Remove("ManagerInfo")), BackupCoins),

        // Records that lack what every build stores, or hold another record's text.
        ["a player record of {}"] = (t => t.Player(p => p.Clear()), BackupCoins),
        ["a player record without its worlds"] = (t => t.Player(p => p.Remove("worldInfos")), BackupCoins),
        ["a player record without its current world"] = (t => t.Player(p => p.Remove("CurrentWorldID")), BackupCoins),
        ["a world of {}"] = (t => t.Player(p => p["worldInfos"]![1] = Json("{}")), BackupCoins),
        ["a world without coins"] = (t => t.Player(p => p["worldInfos"]![0]!.AsObject().Remove("coin")), BackupCoins),
        ["a coal area of null"] = (t => t.Player(p => p["worldInfos"]![0]!["coalAreaInfo"] = null), BackupCoins),
        ["a coal area of {}"] = (t => t.Player(p => p["worldInfos"]![0]!["coalAreaInfo"] = Json("{}")), BackupCoins),
        ["a roster of {}"] = (t => t.Record("ManagerInfo", roster => roster.Clear()), BackupCoins),
        ["a roster without its managers"] = (t => t.Record("ManagerInfo", roster => roster.Remove("m_NodeInfos")), BackupCoins),
        ["the player and shop records swapped"] = (t => t.Swap("PlayerInfo", "ShopInfo"), BackupCoins),
        ["the tutorial and settings records swapped"] = (t => t.Swap("TutorialInfo", "SettingInfo"), BackupCoins),

        // Floats that are no number, and a number too long to read.
        ["a stock of NaN"] = (t => t.Player(p => p["worldInfos"]![0]!["coalShatterPlantInfo"]!["coalBlasterInfo"]!["m_NodeInfos"]![0]!["m_Stock"] = "NaN"), BackupCoins),
        ["an infinite play time"] = (t => t.Player(p => p["GameTime"] = "Infinity"), BackupCoins),
        ["coins of 100,000 digits"] = (t => t.Player(p => p["worldInfos"]![0]!["coin"] = new string('9', 100_000)), BackupCoins),

        // Values that no played game reaches.
        ["coins of -5000"] = (t => t.Player(p => p["worldInfos"]![0]!["coin"] = "-5000"), BackupCoins),
        ["a negative play time"] = (t => t.Player(p => p["GameTime"] = -1), BackupCoins),
        ["a negative ticket count"] = (t => t.Player(p => p["TicketNum"] = -3), BackupCoins),
        ["a negative box count"] = (t => t.Record("ShopInfo", shop => shop["BoxNum"] = -1), BackupCoins),
        ["a negative stock in the shop"] = (t => t.Record("ShopInfo", shop => shop["BoxInfos"]![0]!["Number"] = -1), BackupCoins),
        ["double income for 10^9 seconds"] = (t => t.Player(p => p["worldInfos"]![0]!["x2Info"]!["X2Duration"] = 1e9), BackupCoins),

        // Lists that every build stores whole, cut short or emptied: defaults in their place would be a new moon, a first seam
        // or an empty train where the player had built.
        ["two worlds"] = (t => t.Player(p => p["worldInfos"]!.AsArray().RemoveAt(2)), BackupCoins),
        ["no worlds"] = (t => t.Player(p => p["worldInfos"] = Json("[]")), BackupCoins),
        ["no world visited"] = (t => t.Player(p => p["Worlds"] = Json("[]")), BackupCoins),
        ["the current world not visited"] = (t => t.Player(p => (p["Worlds"], p["CurrentWorldID"]) = (Json("[0]"), 2)), BackupCoins),
        ["four seams of five"] = (t => t.Player(p => p["worldInfos"]![0]!["coalSeamInfos"]!.AsArray().RemoveAt(4)), BackupCoins),
        ["no piles"] = (t => t.Player(p => p["worldInfos"]![2]!["coalShatterPlantInfo"]!["coalBlasterInfo"]!["m_NodeInfos"] = Json("[]")), BackupCoins),
        ["no carriages"] = (t => t.Player(p => p["worldInfos"]![1]!["coalOfficeInfo"]!["m_CoalPriceInfo"]!["CarriageStock"] = Json("[]")), BackupCoins),
        ["no order counts"] = (t => t.Player(p => p["worldInfos"]![0]!["orderInfo"]!["OrderNum"] = Json("[]")), BackupCoins),

        // The files themselves.
        ["a damaged backup"] = (t => File.WriteAllText(t.In(Backup), "{\"PlayerInfo\": \"a"), MainCoins),
        ["a folder for the settings file"] = (t =>
        {
            File.Delete(t.In(Main));
            Directory.CreateDirectory(t.In(Main));
        }, BackupCoins),
    };

    private readonly string folder = Directory.CreateTempSubdirectory("pithead-damaged").FullName;

    public DamagedSaveTests()
    {
        foreach (string file in new[] { Main, Backup })
        {
            File.Copy(Path.Combine(FixtureFolder(), file), In(file));
        }
    }

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheLastGoodMineComesBackAndTheDamageIsKept(string kind)
    {
        (Action<DamagedSaveTests> damage, int coins) = Cases[kind];
        using (new Runtime(new Host()))
        {
            damage(this);
        }

        string[] damaged = [Main, Backup];
        string? damagedText = damaged.Select(In).Where(File.Exists).Select(File.ReadAllText).FirstOrDefault(text => !IsFixture(text));

        using (var game = Start())
        {
            AssertIsTheMine(coins);
            string kept = Assert.Single(Directory.GetFileSystemEntries(folder, "settings.damaged-*"));
            Assert.Equal(damagedText, File.Exists(kept) ? File.ReadAllText(kept) : null);
            Assert.Equal(coins == BackupCoins, Notice() == Loc.Get("StoreRestoredBackup"));
            game.Wait(S0.ProvingSeconds + 1);
        }

        using (Start())
        {
            AssertIsTheMine(coins);
            Assert.Null(Notice());
            Assert.Single(Directory.GetFileSystemEntries(folder, "settings.damaged-*"));
        }
    }

    /// <summary>Each copy is given up in turn, the proven one last, and only then does a new game begin.</summary>
    [Fact]
    public void ThreeBadCopiesEndInANewGame()
    {
        using (new Runtime(new Host()))
        {
            Player(p => p["GameTime"] = -1);
        }

        File.Copy(In(Main), In(Backup), overwrite: true);
        File.Copy(In(Main), In(Proven));

        using var game = Start();
        Assert.Equal(WorldInfo.StartingCoins.ToText(), DataStatic.playerInfo.worldInfos[0].coin);
        Assert.Equal(StoreNoticePanel.Describe(StoreProblem.StartedAfresh, Path.GetFileName(App.Store.KeptAs)!), Notice());
        Assert.False(File.Exists(In(Proven)));
    }

    /// <summary>A fault that no check foresees, here a world that breaks once: the start gives the store up as if it were damaged.</summary>
    [Fact]
    public void AStartThatBreaksBeforeItHasPlayedBringsBackTheLastGoodMine()
    {
        Catalog broken = GameContent.Catalog with
        {
            Scenes = new(GameContent.Catalog.Scenes) { ["S1"] = [_ => throw new InvalidOperationException("The pit caved in.")] },
        };
        int starts = 0;
        string stored = File.ReadAllText(In(Main));
        using var game = GameDriver.Start(new DriverOptions
        {
            DataDir = folder,
            WaitForScene = false,
            Host = host => starts++ == 0 ? host with { Catalog = broken } : host,
        });
        game.ExpectsErrors = true;
        game.WaitForScene();

        Assert.Contains(game.TakeErrors(), error => error.Contains("caved in", StringComparison.Ordinal));
        AssertIsTheMine(BackupCoins);

        // The settings are given up only once the backup has played clean: a kill before leaves them in place.
        Assert.Equal(stored, File.ReadAllText(In(Main)));
        Assert.Empty(Directory.GetFiles(folder, "settings.damaged-*"));
        game.Wait(S0.ProvingSeconds + 1);

        // The store's writer does it within a second of the proof.
        SpinWait.SpinUntil(() => Directory.GetFiles(folder, "settings.damaged-*").Length > 0, TimeSpan.FromSeconds(10));
        Assert.Equal(stored, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "settings.damaged-*"))));
        game.Crash();
        game.WaitForScene();
        AssertIsTheMine(BackupCoins);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// An error that the game writes of its own accord, as it does for every reminder where the system permits none, says nothing of
    /// the stored game: it must not be given up for an older copy.
    /// </summary>
    [Fact]
    public void AnErrorThatIsNoExceptionKeepsTheNewerMine()
    {
        using var game = Start();
        game.ExpectsErrors = true;
        Log.Error("Notification not permitted!");
        game.Wait(S0.ProvingSeconds + 1);

        Assert.Single(game.TakeErrors());
        Assert.Empty(Directory.GetFileSystemEntries(folder, "settings.damaged-*"));
        AssertIsTheMine(MainCoins);
    }

    /// <summary>A record is stored under the name of its class: a class renamed or removed would make every store damaged.</summary>
    [Fact]
    public void TheRecordsKeepTheirNames()
    {
        string[] names = ["PlayerInfo", "TutorialInfo", "PlayerRecordInfo", "ShopInfo", "ManagerInfo", "TimerInfo", "RecordInfo", "SettingInfo", "TaskInfo", "RedPointInfo"];
        string[] records = [.. typeof(BaseSaveInfo).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseSaveInfo))).Select(type => type.Name)];

        Assert.All(names, name => Assert.Contains(name, records));
        Assert.All(new[] { Main, Backup }, file => Assert.Subset(names.ToHashSet(), JsonNode.Parse(File.ReadAllText(In(file)))!.AsObject().Select(entry => entry.Key).ToHashSet()));
    }

    /// <summary>The daily reward adds one to a count that stands at its highest: every later start keeps the newer mine.</summary>
    [Fact]
    public void ACountAtItsHighestKeepsTheMine()
    {
        using (new Runtime(new Host()))
        {
            Record("PlayerRecordInfo", record => (record["signupDays"], record["lastSignupDate"]) = (int.MaxValue, "2030-03-03 09:00:00"));
        }

        using (var game = Start())
        {
            game.Until(() => Mgr.uiMgr.Get<DailyRewardPanel>() is not null);
            game.Tap("DailyRewardPanel/Root/Get");
            game.Wait(S0.ProvingSeconds + 3);
        }

        for (int start = 0; start < 2; start++)
        {
            using var game = Start();
            AssertIsTheMine(MainCoins);
            Assert.Null(Notice());
            Assert.Equal(int.MaxValue, PlayerStatic.GetSignupDays());
            game.Wait(S0.ProvingSeconds + 1);
        }

        Assert.Empty(Directory.GetFileSystemEntries(folder, "settings.damaged-*"));
    }

    /// <summary>Dates are stored as local time: flying over the date line and back, a minute a flight, is no time away.</summary>
    [Fact]
    public void AMoveOfTheTimeZoneIsNoTimeAway()
    {
        foreach ((int minutes, int hours) in new[] { (0, 0), (1, 14), (2, 0), (3, 14) })
        {
            using var game = GameDriver.Start(new DriverOptions
            {
                DataDir = folder,
                FramesPerSecond = 30,
                StartTime = new DriverOptions().StartTime.AddMinutes(minutes),
                Host = host => host with { WallClock = new Zoned(host.WallClock, TimeSpan.FromHours(hours)) },
            });
            Assert.Null(Mgr.uiMgr.Get<OfflinePanel>());
            game.Wait(3);
        }
    }

    private static JsonNode Json(string text) => JsonNode.Parse(text)!;

    private static string FixtureFolder([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "PlayedMine");

    private static bool IsFixture(string text) =>
        new[] { Main, Backup }.Any(file => File.ReadAllText(Path.Combine(FixtureFolder(), file)) == text);

    private static string? Notice() => Mgr.uiMgr.Get<StoreNoticePanel>()?.m_go.Get<UiText>("Root/Info").Text;

    private static void AssertIsTheMine(int coins)
    {
        WorldInfo pit = DataStatic.playerInfo.worldInfos[0];
        Assert.InRange((int)NumberText.ParseBig(pit.coin), coins, coins * 1.1);
        Assert.Equal(2, pit.StarLv);
        Assert.Equal([4, 4, 4, 4], new[] { pit.coalAreaInfo.m_Rank, pit.coalShatterPlantInfo.m_Rank, pit.coalOfficeInfo.m_Rank, pit.smallCoalAreaInfo.m_Rank });
    }

    private GameDriver Start() => GameDriver.Start(new DriverOptions { DataDir = folder, FramesPerSecond = 30 });

    private string In(string file) => Path.Combine(folder, file);

    private void Store(Action<JsonObject> change)
    {
        JsonObject store = JsonNode.Parse(File.ReadAllText(In(Main)))!.AsObject();
        change(store);
        File.WriteAllText(In(Main), store.ToJsonString());
    }

    private void Record(string key, Action<JsonObject> change) => Store(store =>
    {
        JsonObject record = JsonNode.Parse(SettingsStoreHelper.RijndaelDecrypt((string)store[key]!, Const.APP_SECRET))!.AsObject();
        change(record);
        store[key] = SettingsStoreHelper.RijndaelEncrypt(record.ToJsonString(), Const.APP_SECRET);
    });

    private void Player(Action<JsonObject> change) => Record("PlayerInfo", change);

    private void Swap(string key, string other) => Store(store => (store[key], store[other]) = (store[other]!.DeepClone(), store[key]!.DeepClone()));

    private sealed class Zoned(TimeProvider clock, TimeSpan offset) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", offset, "Test", "Test");

        public override DateTimeOffset GetUtcNow() => clock.GetUtcNow();
    }
}
