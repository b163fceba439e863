using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Pithead.Content;
using Pithead.Playtest;

namespace Pithead.Framework.Tests;

/// <summary>The launcher and the file store on the played fixture: 27,499 coins in the settings, 23,445 in the backup.</summary>
public sealed class LauncherTests : IDisposable
{
    private const string Main = "settings.json";
    private const string Backup = "settings.backup.json";
    private const string Proven = "settings.proven.json";

    private readonly string folder = Directory.CreateTempSubdirectory("pithead-launch").FullName;

    public LauncherTests()
    {
        foreach (string file in new[] { Main, Backup })
        {
            File.Copy(Path.Combine(FixtureFolder(), file), In(file));
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The boot or the first world can't be built, whatever the store holds: the backup breaks as the settings did, so the build is
    /// at fault. Every file is back as it was, and the window says why the game stops. A mended build then plays the newest mine.
    /// </summary>
    [Theory]
    [InlineData(GameContent.BootScene)]
    [InlineData("S1")]
    public void AFaultOfTheBuildKeepsTheMineAndSaysWhy(string scene)
    {
        Catalog broken = GameContent.Catalog with
        {
            Scenes = new(GameContent.Catalog.Scenes) { [scene] = [_ => throw new InvalidOperationException("The pit caved in.")] },
        };
        bool mended = false;
        JsonNode?[] before = [.. new[] { Main, Backup }.Select(Stored)];
        using var game = GameDriver.Start(new DriverOptions
        {
            DataDir = folder,
            FramesPerSecond = 30,
            WaitForScene = false,
            Host = host => mended ? host : host with { Catalog = broken },
        });
        game.ExpectsErrors = true;

        game.Wait(20);
        string[] errors = game.TakeErrors();

        Assert.Equal(("The pit caved in.", true), (game.Runtime.Failure, game.Runtime.StoreIsKept));
        Assert.Contains(errors, error => error.Contains("caved in", StringComparison.Ordinal));
        // The count of the trial stays while the failing start is open, where nothing was given up: its quit ends it.
        Assert.Equal(["lock", Backup, Main], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Where(name => name != "settings.trials").Order());
        Assert.All(new[] { Main, Backup }.Zip(before), pair => Assert.True(JsonNode.DeepEquals(pair.Second, Stored(pair.First)), pair.First));

        mended = true;
        game.ExpectsErrors = false;
        game.Restart();
        game.WaitForScene();
        Assert.InRange((int)NumberText.ParseBig(DataStatic.playerInfo.worldInfos[0].coin), 27499, 27499 * 1.1);
        Assert.Null(Mgr.uiMgr.Get<StoreNoticePanel>());
    }

    /// <summary>A crash in the trial is a kill: the count of such starts stays, and two in a row give the settings up.</summary>
    [Fact]
    public void TwoCrashesInTheTrialGiveTheSettingsUp()
    {
        using var game = GameDriver.Start(new DriverOptions { DataDir = folder, FramesPerSecond = 30 });
        game.Crash();
        game.Crash();

        Assert.InRange((int)NumberText.ParseBig(DataStatic.playerInfo.worldInfos[0].coin), 23445, 23445 * 1.1);
        Assert.Single(Directory.GetFiles(folder, "settings.damaged-*"));
    }

    /// <summary>
    /// The settings, the backup and the proven copy are all damaged: the start goes down all three to a new game, and names the
    /// newest of them for the player.
    /// </summary>
    [Fact]
    public void ThreeBadCopiesGiveANewGameThatNamesTheNewest()
    {
        using (new Runtime(new Host()))
        {
            foreach (string file in new[] { Main, Backup })
            {
                Damage(file);
            }
        }

        File.Copy(In(Backup), In(Proven));
        DateTime now = File.GetLastWriteTimeUtc(In(Main));
        File.SetLastWriteTimeUtc(In(Proven), now.AddDays(-2));
        File.SetLastWriteTimeUtc(In(Backup), now.AddDays(-1));
        File.SetLastWriteTimeUtc(In(Main), now);

        using var game = GameDriver.Start(new DriverOptions { DataDir = folder, FramesPerSecond = 30 });

        Assert.Equal(350, (int)NumberText.ParseBig(DataStatic.playerInfo.worldInfos[0].coin));
        Assert.Equal(
            """No copy of your save could be played, so this is a new mine. Your old mine is kept in the game's data folder as:\nsettings.damaged-1.json""",
            Mgr.uiMgr.Get<StoreNoticePanel>()?.m_go.Get<UiText>("Root/Info").Text);
        Assert.Equal(4, Directory.GetFiles(folder, "settings.damaged-*").Length);
    }

    private static string FixtureFolder([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "PlayedMine");

    private JsonNode? Stored(string file) => JsonNode.Parse(File.ReadAllText(In(file)));

    private string In(string file) => Path.Combine(folder, file);

    /// <summary>A player record of nothing: it reads, but no played game leaves it.</summary>
    private void Damage(string file)
    {
        JsonObject store = JsonNode.Parse(File.ReadAllText(In(file)))!.AsObject();
        store["PlayerInfo"] = SettingsStoreHelper.RijndaelEncrypt("{}", Const.APP_SECRET);
        File.WriteAllText(In(file), store.ToJsonString());
    }
}
