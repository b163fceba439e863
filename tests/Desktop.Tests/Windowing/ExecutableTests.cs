using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Pithead.Economy;
using Pithead.Framework;

namespace Pithead.Desktop.Tests;

/// <summary>The shipped program, started as a player would start it.</summary>
[Collection(nameof(Desk))]
public sealed class ExecutableTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (Process process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        folder.Dispose();
    }

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--lang", "--lang")]
    [InlineData("--scene Nowhere", "no scene 'Nowhere'")]
    public void ABadOptionGivesOneLine(string arguments, string mention) => AssertRefused(Start(arguments), ExitCode.BadOption, mention);

    [Fact]
    public void AnUnusableDataFolderGivesOneLine()
    {
        File.WriteAllText(folder["data"], "a file in the way");
        AssertRefused(Start(), ExitCode.DataFolder, folder["data"]);
    }

    [WindowFact]
    public void NoDisplayOrNoOpenGlGivesOneLine()
    {
        AssertRefused(Start("", ("DISPLAY", "")), ExitCode.NoDisplay, "no display");
        AssertRefused(Start("", ("DISPLAY", ":4093")), ExitCode.NoDisplay, ":4093");
        Process onOldDriver = Start("", ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("__GLX_VENDOR_LIBRARY_NAME", "mesa"));
        AssertRefused(onOldDriver, ExitCode.NoDisplay, "OpenGL 3.3");
    }

    [WindowFact]
    public void ASecondInstanceIsTurnedAwayAndTheFirstClosesCleanly()
    {
        Process first = Start();
        string window = Desk.WindowOf(first.Id);
        AssertRefused(Start(), ExitCode.DataFolder, "already");

        Desk.Run("wmctrl", $"-i -c {window}");
        AssertQuitCleanly(first);
    }

    [WindowFact]
    public void BeingTerminatedIsAQuit()
    {
        Process game = Start();
        Desk.WindowOf(game.Id);
        Desk.Run("sh", $"-c \"kill -TERM {game.Id}\"");
        AssertQuitCleanly(game);
    }

    /// <summary>Kills with no warning, while loading and while playing; the save is written every second meanwhile.</summary>
    [WindowFact]
    public void AKillAtAnyMomentLeavesASaveThatLoads()
    {
        string save = Path.Combine(folder["data"], "settings.json");
        foreach (double seconds in new[] { 0.5, 1.5, 3, 6 })
        {
            Process game = Start();
            Desk.WindowOf(game.Id);
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            game.Kill();
            game.WaitForExit();
            Assert.True(!File.Exists(save) || StoreFiles.Read(save) is not null, $"The save was unreadable after a kill at {seconds} s.");
        }

        Process last = Start();
        string window = Desk.WindowOf(last.Id);
        Desk.Run("wmctrl", $"-i -c {window}");
        AssertQuitCleanly(last);
        Assert.NotNull(StoreFiles.Read(save));
        Assert.Empty(Directory.GetFiles(folder["data"], "settings.damaged-*"));
        Assert.DoesNotContain("damaged", File.ReadAllText(Path.Combine(folder["data"], LogFile.Name)), StringComparison.Ordinal);
    }

    /// <summary>
    /// A played mine whose settings file is damaged, or a pipe that would hold the start for good: the real program restores the
    /// backup's mine, which has fewer coins than the newer file, and still quits when it is politely killed.
    /// </summary>
    [WindowTheory]
    [InlineData("half a record")]
    [InlineData("a pipe")]
    public void ADamagedStoreGivesBackTheBackupsMine(string damage)
    {
        string save = CopyPlayedMine();
        File.Delete(save);
        if (damage == "a pipe")
        {
            Desk.Run("mkfifo", $"\"{save}\"");
        }
        else
        {
            File.WriteAllText(save, "{\"PlayerInfo\": \"half a rec");
        }

        AssertBackupComesBack(Start());
    }

    /// <summary>Two starts that are killed in their trial, as a store that crashes the game natively would end them, give it up at the third.</summary>
    [WindowFact]
    public void TwoStartsThatDieInTheirTrialGiveTheStoreUp()
    {
        CopyPlayedMine();
        for (int i = 0; i < 2; i++)
        {
            Process game = Start();
            Desk.WindowOf(game.Id);
            game.Kill();
            game.WaitForExit();
        }

        AssertBackupComesBack(Start());
    }

    private static string FixtureFolder([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "Game.Tests", "Framework", "PlayedMine");

    private static void AssertRefused(Process game, int exitCode, string mention)
    {
        Assert.True(game.WaitForExit(Desk.Patience));
        string line = Assert.Single((game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd()).TrimEnd().Split('\n'));
        Assert.Contains(mention, line, StringComparison.Ordinal);
        Assert.Equal(exitCode, game.ExitCode);
    }

    private void AssertQuitCleanly(Process game)
    {
        Assert.True(game.WaitForExit(Desk.Patience));
        string log = File.ReadAllText(Path.Combine(folder["data"], LogFile.Name));
        Assert.DoesNotContain(" Error ", log, StringComparison.Ordinal);
        Assert.EndsWith("Quit.\n", log, StringComparison.Ordinal);
        Assert.Equal(ExitCode.Success, game.ExitCode);
    }

    /// <summary>The mine that the game tests use: the newer settings file has 27,499 coins in the pit, its backup 23,445.</summary>
    private string CopyPlayedMine()
    {
        Directory.CreateDirectory(folder["data"]);
        foreach (string file in Directory.GetFiles(FixtureFolder()))
        {
            File.Copy(file, Path.Combine(folder["data"], Path.GetFileName(file)));
        }

        return Path.Combine(folder["data"], "settings.json");
    }

    private void AssertBackupComesBack(Process game)
    {
        string log = Path.Combine(folder["data"], LogFile.Name);
        Desk.WindowOf(game.Id);
        Desk.Until(() => File.Exists(log) && File.ReadAllText(log).Contains("using the backup", StringComparison.Ordinal));
        Desk.Run("kill", $"-TERM {game.Id}");
        AssertQuitCleanly(game);

        Assert.Single(Directory.GetFileSystemEntries(folder["data"], "settings.damaged-*"));
        using var reader = new Runtime(new Host());
        string player = SettingsStoreHelper.RijndaelDecrypt(StoreFiles.Read(Path.Combine(folder["data"], "settings.json"))!["PlayerInfo"], Const.APP_SECRET);
        Assert.InRange((int)NumberText.ParseBig((string)JsonNode.Parse(player)!["worldInfos"]![0]!["coin"]!), 23445, 26000);
    }

    private Process Start(string arguments = "", params (string Name, string Value)[] environment)
    {
        string program = typeof(GameWindow).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" --data-dir \"{folder["data"]}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string value) in environment)
        {
            start.Environment[name] = value;
        }

        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
