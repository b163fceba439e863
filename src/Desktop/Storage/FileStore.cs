using System.Collections.Concurrent;

namespace Pithead.Desktop;

/// <summary>
/// The settings store of a data folder. The game works on a copy in memory, and a thread of the store's own writes it out, so no
/// frame waits for the disk.
/// </summary>
public sealed class FileStore : ISettingsStore, IDisposable
{
    private static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(1);

    private readonly StoreFiles files;
    private readonly FileStream? instanceLock;
    private readonly Action<LogLevel, string>? log;
    private readonly ConcurrentQueue<StoreProblem> problems = new();
    private readonly Lock diskLock = new();
    private readonly Timer writer;

    private Dictionary<string, string> values = [];
    private bool changed;
    private bool usingBackup;
    private bool cameFromDisk;
    private volatile bool isGood;
    private Dictionary<string, string>? unwritten;

    // Guarded by diskLock.
    private bool mayWrite;
    private bool failing;

    private FileStore(string folder, FileStream? instanceLock, Action<LogLevel, string>? log)
    {
        files = new StoreFiles(folder);
        this.instanceLock = instanceLock;
        this.log = log;
        mayWrite = instanceLock is not null;
        // The game never writes an empty store, so one beside a backup is damage, not a new player.
        if (StoreFiles.Read(files.Main) is { } stored && (stored.Count > 0 || !Path.Exists(files.Backup)))
        {
            values = stored;
            cameFromDisk = values.Count > 0;
            if (Path.Exists(files.Backup) && StoreFiles.Read(files.Backup) is null)
            {
                // Else the first save would overwrite it with no trace.
                SetAside(files.Backup);
                log?.Invoke(LogLevel.Warning, "The backup of the settings was damaged and is set aside.");
            }
        }
        else if (Path.Exists(files.Main) || Path.Exists(files.Backup))
        {
            Reject();
        }

        writer = new Timer(_ => WritePending(), null, WriteInterval, WriteInterval);
    }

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

    public IEnumerable<string> Keys => values.Keys;

    public bool IsOnTrial => cameFromDisk && !isGood;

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

    public void MarkGood()
    {
        isGood = true;
        usingBackup = false;
    }

    public void Reject()
    {
        lock (diskLock)
        {
            unwritten = null;
            SetAside(files.Main);
            Dictionary<string, string>? backup = usingBackup ? null : StoreFiles.Read(files.Backup);
            if (backup is null)
            {
                SetAside(files.Backup);
            }

            values = backup ?? [];
            usingBackup = backup is not null;
            cameFromDisk = values.Count > 0;
            changed = true;
            isGood = false;
            problems.Enqueue(usingBackup ? StoreProblem.RestoredBackup : StoreProblem.StartedAfresh);
            log?.Invoke(LogLevel.Warning, $"The settings were damaged and are set aside; {(usingBackup ? "using the backup" : "starting afresh")}.");
        }

        // At once, so that no kill finds the folder without a settings file.
        Flush();
    }

    public StoreProblem? TakeProblem() => problems.TryDequeue(out StoreProblem problem) ? problem : null;

    /// <summary>Writes what was committed, and frees the folder.</summary>
    public void Dispose()
    {
        writer.Dispose();
        lock (diskLock)
        {
            WritePending();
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
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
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

    private void SetAside(string path)
    {
        try
        {
            files.SetAside(path);
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
            // The damaged file is still in place, and must not be overwritten.
            mayWrite = false;
        }
    }

    private void WritePending()
    {
        lock (diskLock)
        {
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
