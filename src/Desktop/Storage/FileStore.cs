using System.Collections.Concurrent;

namespace Pithead.Desktop;

/// <summary>
/// The settings store of a data folder. The game works on a copy in memory, and a thread of the store's own writes it out, so no
/// frame waits for the disk.
/// </summary>
/// <remarks>
/// Beside the settings file are two older copies: the write before the last, and what the last start that proved itself began on.
/// A rejected store gives way to the first of them that can be read, then to the other, then to a new game. The backup that takes
/// over is renamed into the settings file, so that the disk shows how far down the list a start has gone, and a kill at any instant
/// leaves a settings file or the copy that the next start takes. The proven copy is given up only when it is rejected itself. What
/// is given up when is <see cref="StoreRecovery"/>'s to say, and <see cref="StoreWalk"/> carries its steps out on these files.
/// </remarks>
public sealed class FileStore : ISettingsStore, IDisposable
{
    private static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(1);

    private const int NoOutcome = -1;

    private readonly StoreFiles files;
    private readonly FileStream? instanceLock;
    private readonly Action<LogLevel, string>? log;
    private readonly ConcurrentQueue<StoreProblem> problems = new();
    private readonly Lock diskLock = new();
    private readonly Timer writer;

    private Dictionary<string, string> values = [];
    private bool changed;
    private Dictionary<string, string>? unwritten;

    // What came of the last rejection, told once; a later one in the same start replaces it, so the player hears the end of it.
    private int outcome = NoOutcome;

    // Guarded by diskLock; its rules are changed by the game's thread only.
    private readonly StoreWalk walk;
    private bool failing;
    private volatile bool stopped;
    private string? keptAs;

    private FileStore(string folder, FileStream? instanceLock, Action<LogLevel, string>? log, TimeSpan writeInterval)
    {
        files = new StoreFiles(folder);
        this.instanceLock = instanceLock;
        this.log = log;
        lock (diskLock)
        {
            int deaths = files.ReadTrials();
            walk = new StoreWalk(new Disk(files), deaths, mayWrite: instanceLock is not null, log);
            if (walk.Rules.GaveUpForDeaths)
            {
                log?.Invoke(LogLevel.Warning, $"The last {deaths} starts ended in their trial; the settings are given up.");
            }
            else if (deaths >= StoreRecovery.DeathsThatFailATrial && walk.Rules.IsOnTrial)
            {
                log?.Invoke(LogLevel.Warning, $"The last {deaths} starts ended in their trial, and the settings have no copy to go back to.");
            }

            Follow();
        }

        Flush();
        writer = new Timer(_ => WritePending(), null, writeInterval, writeInterval);
    }

    public IEnumerable<string> Keys => values.Keys;

    public bool IsOnTrial => walk.Rules.IsOnTrial;

    public bool IsHeld => walk.Rules.IsHeld;

    /// <summary>After a rejection that left a new game, where the newest stored game is kept, by its full path.</summary>
    public string? KeptAs => Volatile.Read(ref keptAs);

    /// <exception cref="DataFolderException">The folder can't be made or read, or another game is using it.</exception>
    public static FileStore Open(string folder, Action<LogLevel, string>? log = null) => Open(folder, log, WriteInterval);

    /// <summary>As <see cref="Open(string, Action{LogLevel, string}?)"/>, writing on its own at this interval; never if infinite.</summary>
    internal static FileStore Open(string folder, Action<LogLevel, string>? log, TimeSpan writeInterval)
    {
        FileStream? instanceLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            instanceLock = LockFolder(folder);
            return new FileStore(folder, instanceLock, log, writeInterval);
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception) || exception is ArgumentException)
        {
            instanceLock?.Dispose();
            throw new DataFolderException(folder, exception.Message);
        }
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        changed |= Get(key) != value;
        values[key] = value;
    }

    public void Remove(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void Commit()
    {
        if (changed)
        {
            changed = false;
            Volatile.Write(ref unwritten, new Dictionary<string, string>(values));
        }
    }

    public void Flush()
    {
        Commit();
        WritePending();
    }

    /// <summary>The trial ends; the writer notes it on the disk, keeps what this start began on as the proven copy, and so on.</summary>
    public void MarkGood()
    {
        lock (diskLock)
        {
            // The disk's part is left to the writer, so that no frame waits for it.
            walk.Rules.Prove();
        }
    }

    /// <summary>Sets the settings file aside, and takes the backup, else the proven copy, else an empty store.</summary>
    public void Reject()
    {
        lock (diskLock)
        {
            unwritten = null;
            if (walk.Rules.IsGood)
            {
                // Played on and written since the start: the copies are what the disk holds now.
                walk.Reopen();
                Follow();
            }

            walk.Rules.Reject();
            Follow();
        }

        Flush();
    }

    public bool Reject(string fault)
    {
        bool walked;
        lock (diskLock)
        {
            unwritten = null;
            walked = walk.Rules.RejectForFault();
            if (walked)
            {
                log?.Invoke(LogLevel.Warning, $"The game broke on the settings ({fault}); the next copy is tried.");
            }

            Follow();
        }

        Flush();
        return walked;
    }

    public StoreProblem? TakeProblem()
    {
        int taken = Interlocked.Exchange(ref outcome, NoOutcome);
        if (taken == NoOutcome)
        {
            return problems.TryDequeue(out StoreProblem problem) ? problem : null;
        }

        // Read now: the writer stops keeping it for a later start.
        lock (diskLock)
        {
            walk.Told();
        }

        return (StoreProblem)taken;
    }

    /// <summary>Writes what was committed, and frees the folder. A start that gets here has quit, and ends its trial.</summary>
    public void Dispose()
    {
        writer.Dispose();
        lock (diskLock)
        {
            WritePending();
            walk.Rules.Quit();
            Follow();
            Stop();
        }
    }

    /// <summary>Lets the folder go as a killed process would: nothing more is written, and the count of trials stays.</summary>
    public void Abandon()
    {
        writer.Dispose();
        lock (diskLock)
        {
            Stop();
        }
    }

    /// <summary>The system frees the lock when the process dies, however it dies. Null if the disk won't take a lock file.</summary>
    private static FileStream? LockFolder(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            return StoreFiles.OpenLock(path);
        }
        catch (IOException exception) when (StoreFiles.IsInUse(exception))
        {
            throw new DataFolderException($"Pithead is already running with the data folder \"{folder}\".", isInUse: true);
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
            return null;
        }
    }

    /// <summary>Does on the disk what the rules have come to, and gives the game what it plays on now. Only called under diskLock.</summary>
    private void Follow()
    {
        if (walk.Follow())
        {
            values = new(walk.Values);
            changed = walk.TakenUnwritten;
        }

        if (walk.Rules.TakeNotice() is { } notice)
        {
            Volatile.Write(ref outcome, (int)notice);
        }
        else if (walk.Rules.IsHeld)
        {
            // What a faulty build played must not replace the mine that was put back, nor be heard of.
            unwritten = null;
            Volatile.Write(ref outcome, NoOutcome);
        }
        else if (walk.TakeUntold() is { } untold)
        {
            Volatile.Write(ref outcome, (int)untold);
        }

        if ((walk.StartedAfresh || Volatile.Read(ref outcome) == (int)StoreProblem.StartedAfresh) && KeptAs is null)
        {
            // What was set aside at earlier starts counts too: a start that dies leaves only the disk to say how it went.
            Volatile.Write(ref keptAs, files.NewestSetAsideStore() ?? walk.FirstSetAside ?? files.Main);
        }
    }

    private void Stop()
    {
        stopped = true;
        instanceLock?.Dispose();
    }

    private void WritePending()
    {
        lock (diskLock)
        {
            if (stopped)
            {
                return;
            }

            // The count first, then the proven copy: the trial has ended, whether or not that copy can be written.
            Follow();
            if (!walk.WritesLand)
            {
                // Held for good, or until a fault's walk has found a copy that plays; a copy given up then drops it.
                if (walk.Rules.IsHeld || !walk.MayWrite)
                {
                    ReportUnwritable();
                }

                return;
            }

            if (Interlocked.Exchange(ref unwritten, null) is not { } snapshot)
            {
                return;
            }

            try
            {
                files.Write(snapshot, keepOldAsBackup: walk.Rules.IsGood);
                failing = false;
            }
            catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
            {
                // Try again later, unless something newer has come meanwhile. The player hears of it once.
                Interlocked.CompareExchange(ref unwritten, snapshot, null);
                Report(exception.Message);
            }
        }
    }

    private void ReportUnwritable()
    {
        if (walk.Rules.IsHeld)
        {
            unwritten = null;
        }
        else if (unwritten is not null)
        {
            Report("The folder was not writable at the start.");
        }
    }

    private void Report(string why)
    {
        if (!failing)
        {
            failing = true;
            problems.Enqueue(StoreProblem.CannotWrite);
            log?.Invoke(LogLevel.Warning, $"The settings can't be saved: {why}");
        }
    }

    /// <summary>The copies as files of the data folder.</summary>
    private sealed class Disk(StoreFiles files) : IStoreDisk
    {
        public Dictionary<string, string>? Read(StoreCopy copy, out bool present)
        {
            string path = PathOf(copy);
            Dictionary<string, string>? read = StoreFiles.Read(path);
            present = read is not null || Path.Exists(path);
            return read;
        }

        public string? SetAside(StoreCopy copy) => files.SetAside(PathOf(copy));

        public void Restore(string name, StoreCopy copy)
        {
            if (Directory.Exists(name))
            {
                Directory.Move(name, PathOf(copy));
            }
            else
            {
                File.Move(name, PathOf(copy), overwrite: true);
            }
        }

        public void Take(StoreCopy copy) => files.Promote(PathOf(copy), keepCopy: copy == StoreCopy.Proven);

        public void Delete(StoreCopy copy) => File.Delete(PathOf(copy));

        public void Write(StoreCopy copy, Dictionary<string, string> values)
        {
            if (copy == StoreCopy.Proven)
            {
                files.WriteProven(values);
            }
            else
            {
                files.WriteCopy(PathOf(copy), values);
            }
        }

        public void WriteCount(int count) => files.WriteTrials(count);

        public StoreProblem? ReadNotice() => files.ReadNotice();

        public void WriteNotice(StoreProblem? notice) => files.WriteNotice(notice);

        public bool IsTrouble(Exception exception) => StoreFiles.IsDiskTrouble(exception);

        private string PathOf(StoreCopy copy) => copy switch
        {
            StoreCopy.Main => files.Main,
            StoreCopy.Backup => files.Backup,
            _ => files.Proven,
        };
    }
}
