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
        AssertRefused(Start("", ("DISPLAY", "")), ExitCode.DataFolder, folder["data"]);
    }

    /// <summary>A player who started the game from the desktop reads no standard error, so a display also shows why, until Esc.</summary>
    [WindowTheory]
    [InlineData("a file")]
    [InlineData("a dangling link")]
    public void AnUnusableDataFolderIsToldInTheWindowToo(string inTheWay)
    {
        if (inTheWay == "a file")
        {
            File.WriteAllText(folder["data"], "a file in the way");
        }
        else
        {
            File.CreateSymbolicLink(folder["data"], folder["gone"]);
        }

        Process game = Start();
        Desk.Run("xdotool", $"windowactivate --sync {Desk.WindowOf(game.Id)} key Escape");
        AssertRefused(game, ExitCode.DataFolder, folder["data"]);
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
        Process second = Start();
        AssertRefused(second, ExitCode.DataFolder, "already");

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

    /// <summary>
    /// A second signal ends a game that hasn't answered the first, at once. Stopped meanwhile, the game can't answer before the
    /// second comes, and the system hands on signals of one kind only once.
    /// </summary>
    [WindowFact]
    public void ASecondSignalEndsTheGameAtOnce()
    {
        Process game = Start();
        Desk.WindowOf(game.Id);
        Desk.Run("sh", $"-c \"kill -STOP {game.Id}; kill -INT {game.Id}; kill -TERM {game.Id}; kill -CONT {game.Id}\"");

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(5)), "The game waits out its patience.");
        Assert.NotEqual(ExitCode.Success, game.ExitCode);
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

    /// <summary>Moved and resized, then maximised: each time the window comes back as the player left it.</summary>
    [WindowFact]
    public void TheWindowComesBackWhereItWasLeftAtItsSizeAndMaximisedIfItWas()
    {
        (Process game, string window) = StartWindow();
        Desk.Run("xdotool", $"windowsize {window} 1000 900 windowmove {window} 130 70");
        Desk.Until(() => Geometry(window) is { X: < 200, Width: 1000, Height: 900 });
        ScreenRect left = Geometry(window);
        Close(game, window);

        (game, window) = StartWindow();
        Desk.Until(() => Geometry(window) == left);
        Desk.Run("wmctrl", $"-i -r {window} -b add,maximized_vert,maximized_horz");
        Desk.Until(() => Geometry(window).Width > left.Width);
        ScreenRect maximised = Geometry(window);
        Close(game, window);

        (game, window) = StartWindow();
        Desk.Until(() => Geometry(window) == maximised);
        Desk.Run("wmctrl", $"-i -r {window} -b remove,maximized_vert,maximized_horz");
        Desk.Until(() => Geometry(window) == left);
        Close(game, window);
    }

    /// <summary>
    /// A place left on a monitor that is gone, and wider than the screen there is, comes back in the middle of that screen, whole.
    /// The window manager alone would only push it onto the screen's edge.
    /// </summary>
    [WindowFact]
    public void AWindowLeftOffTheScreenComesBackWholeInItsMiddle()
    {
        string[] screen = Desk.Run("xdotool", "getdisplaygeometry")!.Split(' ');
        var (width, height) = (int.Parse(screen[0], CultureInfo.InvariantCulture), int.Parse(screen[1], CultureInfo.InvariantCulture));
        Directory.CreateDirectory(folder["data"]);
        File.WriteAllText(
            Path.Combine(folder["data"], "window.json"),
            $$"""{"x": {{width + 200}}, "y": -300, "width": {{width * 2}}, "height": 600, "maximised": false}""");

        (Process game, string window) = StartWindow();
        // What is told of the window's corner is off by the size of its frame.
        Desk.Until(() => Geometry(window) is var shown && shown.Width < 0.9f * width && shown.Height < height &&
            Math.Abs((2 * shown.X) + shown.Width - width) < 60 && Math.Abs((2 * shown.Y) + shown.Height - height) < 60);
        Close(game, window);
    }

    /// <summary>
    /// At 400 × 712 the screens are drawn at 400 / 720 of their size, in a wide window at 712 / 1280, and the smallest lettering
    /// of 18 units is 10 pixels tall. The window goes no smaller in either direction.
    /// </summary>
    [WindowFact]
    public void TheWindowCannotBeMadeTooSmallToRead()
    {
        (Process game, string window) = StartWindow();
        foreach (var (asked, kept) in new[] { ((300, 200), (400, 712)), ((1300, 300), (1300, 712)), ((350, 1000), (400, 1000)) })
        {
            Desk.Run("xdotool", $"windowsize {window} {asked.Item1} {asked.Item2}");
            Desk.Until(() => (Geometry(window).Width, Geometry(window).Height) == kept, $"{kept} when asked for {asked}");
        }

        Close(game, window);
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

    /// <summary>
    /// The files beside the store, and their temporary ones, as a pipe that would wait for a writer, a device that never ends, a
    /// link to another file or to nothing, or a folder: the game opens, saves and quits as ever, with no copy set aside, and each
    /// file it keeps becomes one of its own rather than being written or locked through. A data file that stands in for the tables
    /// is passed over unless it is a file to read.
    /// </summary>
    [WindowTheory]
    [InlineData("settings.trials", "a pipe")]
    [InlineData("settings.trials", "/dev/zero")]
    [InlineData("settings.trials", "the backup")]
    [InlineData("settings.trials", "a folder")]
    [InlineData("settings.trials", "nothing")]
    [InlineData("settings.trials.tmp", "a folder")]
    [InlineData("settings.trials.tmp", "a pipe")]
    [InlineData(WindowPlace.FileName, "a pipe")]
    [InlineData(WindowPlace.FileName, "/dev/zero")]
    [InlineData(WindowPlace.FileName, "the backup")]
    [InlineData(WindowPlace.FileName, "a folder")]
    [InlineData(WindowPlace.FileName, "nothing")]
    [InlineData(WindowPlace.FileName + ".tmp", "a folder")]
    [InlineData(WindowPlace.FileName + ".tmp", "the backup")]
    [InlineData("settings.tmp", "a folder")]
    [InlineData("settings.tmp", "a pipe")]
    [InlineData("settings.tmp", "nothing")]
    [InlineData("lock", "a pipe")]
    [InlineData("lock", "a folder")]
    [InlineData("lock", "the settings")]
    [InlineData("lock", "nothing")]
    [InlineData(LogFile.Name, "a pipe")]
    [InlineData(LogFile.Name, "the backup")]
    [InlineData("Protos/DataSources.bytes", "a pipe")]
    [InlineData("Protos/DataSources.bytes", "/dev/zero")]
    [InlineData("Protos/DataSources.bytes", "itself")]
    public void AFileBesideTheStoreThatIsNoneOfItsOwnNeitherHoldsNorFillsTheStart(string name, string standIn)
    {
        string save = CopyPlayedMine();
        DateTime stored = File.GetLastWriteTimeUtc(save);
        string backup = Path.Combine(folder["data"], "settings.backup.json");
        byte[] kept = File.ReadAllBytes(backup);
        string file = Path.Combine(folder["data"], name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (standIn == "a pipe")
        {
            Desk.Run("mkfifo", $"\"{file}\"");
        }
        else if (standIn == "a folder")
        {
            Directory.CreateDirectory(file);
        }
        else
        {
            File.CreateSymbolicLink(file, standIn switch
            {
                "the backup" => backup,
                "the settings" => save,
                "nothing" => folder["nowhere"],
                "itself" => Path.GetFileName(file),
                _ => standIn,
            });
        }

        // A game that read the device would fill this small heap in a moment, rather than the machine's memory.
        Process game = Start("", ("DOTNET_GCHeapHardLimit", "0x30000000"));
        string window = Desk.WindowOf(game.Id);

        // The tables are read only once the window shows, and the mine is saved after them.
        Desk.Until(() => File.GetLastWriteTimeUtc(save) > stored);
        Close(game, window);

        Assert.Equal(kept, File.ReadAllBytes(backup));
        Assert.Empty(Directory.GetFileSystemEntries(folder["data"], "settings.damaged-*"));
        Assert.False(Path.Exists(folder["nowhere"]), "A link to nothing was followed.");
        if (!name.StartsWith("Protos", StringComparison.Ordinal))
        {
            // Gone, as a temporary file or an ended count is, or a regular file of the game's own.
            Assert.Contains(Desk.Run("stat", $"-c %F \"{file}\"") ?? "gone", new[] { "gone", "regular file", "regular empty file" });
        }
    }

    /// <summary>
    /// Under a limit on file sizes that the save outgrows, the write fails rather than the game: it plays on, tells the player as
    /// of a full disk, and quits as ever, with the stores as they were.
    /// </summary>
    [WindowFact]
    public void AFileSizeLimitIsADiskThatCantBeWritten()
    {
        string save = CopyPlayedMine();
        byte[] kept = File.ReadAllBytes(save);
        string log = Path.Combine(folder["data"], LogFile.Name);

        // The runtime's own double mapping of code would outgrow the limit before the game starts.
        Process game = Launch(
            "sh",
            $"-c \"ulimit -f 8 && exec dotnet '{typeof(GameWindow).Assembly.Location}' --data-dir '{folder["data"]}'\"",
            [("DOTNET_EnableWriteXorExecute", "0")]);
        string window = Desk.WindowOf(game.Id);
        Desk.Until(() => game.HasExited || (File.Exists(log) && File.ReadAllText(log).Contains("can't be saved", StringComparison.Ordinal)));
        Assert.False(game.HasExited, $"The game ended with {(game.HasExited ? game.ExitCode : 0)}.");

        Close(game, window);
        Assert.Equal(kept, File.ReadAllBytes(save));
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

    /// <summary>
    /// A build that breaks on every copy, here tables whose first world names no scene, walks from the settings to the backup and
    /// then puts everything back. Closed or killed while it tries the backup, or just after, it must leave the next start the
    /// newest mine, file for file.
    /// </summary>
    [WindowTheory]
    [InlineData("TERM", "trying the backup")]
    [InlineData("KILL", "trying the backup")]
    [InlineData("KILL", "it is the build's")]
    public void AQuitOrKillWhileAFaultWalksTheCopiesLeavesTheNewestMine(string signal, string after)
    {
        string save = CopyPlayedMine();
        string backup = Path.Combine(folder["data"], "settings.backup.json");
        byte[][] kept = [File.ReadAllBytes(save), File.ReadAllBytes(backup)];
        DataSources tables = DataFile.Read(File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!, "assets", "Protos", "DataSources.bytes")));
        tables.m_WorldData[0].Scene = "Nowhere";
        Directory.CreateDirectory(Path.Combine(folder["data"], "Protos"));
        File.WriteAllBytes(Path.Combine(folder["data"], "Protos", "DataSources.bytes"), DataFile.Write(tables));
        string log = Path.Combine(folder["data"], LogFile.Name);

        Process game = Start();
        Desk.Until(() => File.Exists(log) && File.ReadAllText(log).Contains(after, StringComparison.Ordinal));
        Desk.Run("kill", $"-{signal} {game.Id}");
        Assert.True(game.WaitForExit(Desk.Patience));

        Assert.Equal(kept, new[] { save, backup }.Select(File.ReadAllBytes));
        Assert.Empty(Directory.GetFileSystemEntries(folder["data"], "settings.damaged-*"));
    }

    /// <summary>
    /// The player moves the system's zone 14 hours east while the game runs, then minimises and restores the window: the record takes
    /// up the new zone with its dates moved into it, so the move is paid as no time away.
    /// </summary>
    [WindowFact]
    public void AZoneMovedWhileTheGameRunsIsTakenUpWithNoTimeAway()
    {
        CopyPlayedMine();
        string zone = folder["zone"];
        File.CreateSymbolicLink(zone, "/usr/share/zoneinfo/UTC");
        string fixtureLeft = LeaveDate();
        Process game = Start("", ("TZ", zone));
        string window = Desk.WindowOf(game.Id);

        // The mine is in play once its time away is measured, and an autosave has stamped its dates since.
        Desk.Until(() => LeaveDate() != fixtureLeft);

        // Replaced as a whole, as the system does, so that the game never finds the zone missing.
        File.CreateSymbolicLink(folder["zone.new"], "/usr/share/zoneinfo/Pacific/Kiritimati");
        File.Move(folder["zone.new"], zone, overwrite: true);
        Desk.Run("xdotool", $"windowminimize {window}");
        Desk.Until(() => Desk.Run("xdotool", $"search --onlyvisible --pid {game.Id} --name {GameWindow.Title}") is null);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Desk.Run("xdotool", $"windowactivate {window}");
        Desk.Until(() => (int?)StoredPlayer()["zoneMinutes"] == 14 * 60);
        Close(game, window);

        // Two hours away, the most that an absence pays, would bring some 380,000 coins; these seconds of play far less.
        Assert.InRange(StoredCoins(), 27499, 100_000);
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

    /// <summary>The window's inside, where the game draws, in screen pixels.</summary>
    private static ScreenRect Geometry(string window)
    {
        Dictionary<string, int> told = Desk.Run("xdotool", $"getwindowgeometry --shell {window}")!.Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return new ScreenRect(told["X"], told["Y"], told["WIDTH"], told["HEIGHT"]);
    }

    private void Close(Process game, string window)
    {
        Desk.Run("wmctrl", $"-i -c {window}");
        AssertQuitCleanly(game);
    }

    private (Process Game, string Window) StartWindow()
    {
        Process game = Start();
        return (game, Desk.WindowOf(game.Id));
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
        Assert.InRange(StoredCoins(), 23445, 26000);
    }

    /// <summary>The player's record as the game last stored it.</summary>
    private JsonNode StoredPlayer()
    {
        using var reader = new Runtime(new Host());
        string player = SettingsStoreHelper.RijndaelDecrypt(StoreFiles.Read(Path.Combine(folder["data"], "settings.json"))!["PlayerInfo"], Const.APP_SECRET);
        return JsonNode.Parse(player)!;
    }

    private string LeaveDate() => (string)StoredPlayer()["worldInfos"]![0]!["lastLeaveGameDate"]!;

    /// <summary>The coins in the pit.</summary>
    private int StoredCoins() => (int)NumberText.ParseBig((string)StoredPlayer()["worldInfos"]![0]!["coin"]!);

    private Process Start(string arguments = "", params (string Name, string Value)[] environment) =>
        Launch("dotnet", $"\"{typeof(GameWindow).Assembly.Location}\" --data-dir \"{folder["data"]}\" {arguments}", environment);

    private Process Launch(string program, string arguments, (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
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
