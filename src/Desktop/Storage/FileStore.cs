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
/// leaves a settings file or the copy that the next start takes. The proven copy is given up only when it is rejected itself.
/// </remarks>
public sealed class FileStore : ISettingsStore, IDisposable
{
    private static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(1);

    /// <summary>Starts in a row that ended in their trial, neither by quitting nor by an error the game saw, that count as a failed trial.</summary>
    private const int DeathsThatFailATrial = 2;

    private const int NoOutcome = -1;

    private readonly StoreFiles files;
    private readonly FileStream? instanceLock;
    private readonly Action<LogLevel, string>? log;
    private readonly ConcurrentQueue<StoreProblem> problems = new();
    private readonly Lock diskLock = new();
    private readonly Timer writer;

    private Dictionary<string, string> values = [];
    private bool changed;
    private bool cameFromDisk;
    private volatile bool isGood;
    private Dictionary<string, string>? unwritten;

    // What came of the last rejection, told once; a later one in the same start replaces it, so the player hears the end of it.
    private int outcome = NoOutcome;

    // Guarded by diskLock.
    private Copy copy;
    private Dictionary<string, string> began = [];
    private bool mayWrite;
    private bool failing;
    private bool proving;
    private string? firstSetAside;
    private bool promoted;
    private string? keptAs;

    private FileStore(string folder, FileStream? instanceLock, Action<LogLevel, string>? log)
    {
        files = new StoreFiles(folder);
        this.instanceLock = instanceLock;
        this.log = log;
        lock (diskLock)
        {
            mayWrite = instanceLock is not null;

            // The game never writes an empty store, so one beside a copy is damage, not a new player.
            if (StoreFiles.Read(files.Main) is { } stored && (stored.Count > 0 || !HasFallback))
            {
                Use(stored, Copy.Main);
                foreach (string older in new[] { files.Backup, files.Proven }.Where(path => Path.Exists(path) && StoreFiles.Read(path) is null))
                {
                    // Else a later write would replace it with no trace.
                    SetAside(older);
                    log?.Invoke(LogLevel.Warning, $"The copy {Path.GetFileName(older)} was damaged and is set aside.");
                }

                int deaths = files.ReadTrials();
                if (IsOnTrial && deaths >= DeathsThatFailATrial)
                {
                    // A native crash on the stored game comes back at every start. One that leaves nothing to go back to is
                    // more likely the system's doing than the store's, and a new game would be the worse loss.
                    if (HasFallback)
                    {
                        log?.Invoke(LogLevel.Warning, $"The last {deaths} starts ended in their trial; the settings are given up.");
                        Reject();
                        deaths = 0;
                    }
                    else
                    {
                        log?.Invoke(LogLevel.Warning, $"The last {deaths} starts ended in their trial, and the settings have no copy to go back to.");
                    }
                }

                CountTrials(IsOnTrial ? deaths + 1 : 0);
            }
            else if (Path.Exists(files.Main) || HasFallback)
            {
                Reject();
            }
            else
            {
                CountTrials(0);
            }
        }

        writer = new Timer(_ => WritePending(), null, WriteInterval, WriteInterval);
    }

    /// <summary>Where the store stands in the order that a rejection goes down.</summary>
    private enum Copy
    {
        Main,
        Backup,
        Proven,
        None,
    }

    public IEnumerable<string> Keys => values.Keys;

    public bool IsOnTrial => cameFromDisk && !isGood;

    /// <summary>After a rejection that left a new game, where the newest stored game is kept, by its full path.</summary>
    public string? KeptAs => Volatile.Read(ref keptAs);

    // Only asked under diskLock.
    private bool HasFallback => (copy < Copy.Backup && Path.Exists(files.Backup)) || (copy < Copy.Proven && Path.Exists(files.Proven));

    /// <exception cref="DataFolderException">The folder can't be made or read, or another game is using it.</exception>
    public static FileStore Open(string folder, Action<LogLevel, string>? log = null)
    {
        FileStream? instanceLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            instanceLock = LockFolder(folder);
            return new FileStore(folder, instanceLock, log);
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception) || exception is ArgumentException)
        {
            instanceLock?.Dispose();
            throw new DataFolderException($"The data folder \"{folder}\" can't be used: {exception.Message}");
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

    /// <summary>The writer keeps what this start began on as the proven copy, and the count of trials ends.</summary>
    public void MarkGood()
    {
        lock (diskLock)
        {
            isGood = true;
            copy = Copy.Main;
            proving = true;
        }
    }

    /// <summary>Sets the settings file aside, and takes the backup, else the proven copy, else an empty store.</summary>
    public void Reject()
    {
        lock (diskLock)
        {
            unwritten = null;
            string? rejected = SetAside(files.Main);
            firstSetAside ??= rejected;
            if (copy == Copy.Proven)
            {
                // Rejected itself at this start, not just outlived by starts that died.
                SetAside(files.Proven);
            }

            Dictionary<string, string>? next = null;
            while (next is null && copy < Copy.None)
            {
                copy++;
                next = copy switch
                {
                    Copy.Backup => Take(files.Backup, promote: true),
                    Copy.Proven => Take(files.Proven, promote: false),
                    _ => [],
                };
            }

            Use(next ?? [], copy);

            // A copy that took the settings file's place is written already, and keeps its age for the notice below.
            changed = !cameFromDisk || !promoted;
            isGood = false;
            proving = false;
            if (!cameFromDisk)
            {
                // What was set aside at earlier starts counts too: a start that dies leaves only the disk to say how it went.
                Volatile.Write(ref keptAs, files.NewestSetAsideStore() ?? firstSetAside ?? files.Main);
            }

            Volatile.Write(ref outcome, (int)(cameFromDisk ? StoreProblem.RestoredBackup : StoreProblem.StartedAfresh));
            string taken = copy switch { Copy.Backup => "using the backup", Copy.Proven => "using the proven copy", _ => "starting afresh" };
            log?.Invoke(LogLevel.Warning, $"The settings were damaged and are set aside; {taken}.");
            CountTrials(IsOnTrial ? 1 : 0);
        }

        // A new game is written at once, so that the folder never lacks a settings file.
        Flush();
    }

    public StoreProblem? TakeProblem()
    {
        int taken = Interlocked.Exchange(ref outcome, NoOutcome);
        return taken != NoOutcome ? (StoreProblem)taken : problems.TryDequeue(out StoreProblem problem) ? problem : null;
    }

    /// <summary>Writes what was committed, and frees the folder. A start that gets here has quit, and ends its trial.</summary>
    public void Dispose()
    {
        writer.Dispose();
        lock (diskLock)
        {
            WritePending();
            CountTrials(0);
            mayWrite = false;
            instanceLock?.Dispose();
        }
    }

    /// <summary>The system frees the lock when the process dies, however it dies. Null if the disk won't take a lock file.</summary>
    private static FileStream? LockFolder(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            // Opened for reading, so that it also works where the file exists on a read-only disk.
            return StoreFiles.OpenLock(path);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderException($"Pithead is already running with the data folder \"{folder}\".");
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
            return null;
        }
    }

    private void Use(Dictionary<string, string> stored, Copy from)
    {
        values = stored;
        began = new Dictionary<string, string>(stored);
        copy = from;
        cameFromDisk = values.Count > 0;
    }

    /// <summary>
    /// A copy's values, moved into the settings file's place or left where it is; null, with the copy set aside, if it can't be read.
    /// The proven copy stays, so that starts which die, and give up their copies for it, never leave the folder without a mine.
    /// </summary>
    private Dictionary<string, string>? Take(string path, bool promote)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        if (StoreFiles.Read(path) is not { Count: > 0 } stored)
        {
            string? damaged = SetAside(path);
            firstSetAside ??= damaged;
            return null;
        }

        try
        {
            promoted = mayWrite;
            if (mayWrite)
            {
                files.Promote(path, keepCopy: !promote);
            }
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
            // It is still where the next start looks after the settings file.
            promoted = false;
            mayWrite = false;
        }

        return stored;
    }

    /// <summary>Notes how many starts in a row have begun a trial of this store and not finished it, this one included.</summary>
    private void CountTrials(int count)
    {
        if (!mayWrite)
        {
            return;
        }

        try
        {
            files.WriteTrials(count);
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
            // Without the count, a native crash on the store repeats as it would have anyway.
        }
    }

    private string? SetAside(string path)
    {
        try
        {
            return files.SetAside(path);
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
            // The damaged file is still in place, and must not be overwritten.
            mayWrite = false;
            return null;
        }
    }

    private void WritePending()
    {
        lock (diskLock)
        {
            if (proving && mayWrite)
            {
                proving = false;
                try
                {
                    if (began.Count > 0)
                    {
                        files.WriteProven(began);
                    }

                    CountTrials(0);
                }
                catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
                {
                    log?.Invoke(LogLevel.Warning, $"The proven copy of the settings can't be saved: {exception.Message}");
                }
            }

            if (Interlocked.Exchange(ref unwritten, null) is not { } snapshot)
            {
                return;
            }

            try
            {
                files.Write(mayWrite ? snapshot : throw new IOException("The folder was not writable at the start."), keepOldAsBackup: isGood);
                failing = false;
            }
            catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
            {
                // Try again later, unless something newer has come meanwhile. The player hears of it once.
                Interlocked.CompareExchange(ref unwritten, snapshot, null);
                if (!failing)
                {
                    failing = true;
                    problems.Enqueue(StoreProblem.CannotWrite);
                    log?.Invoke(LogLevel.Warning, $"The settings can't be saved: {exception.Message}");
                }
            }
        }
    }
}
