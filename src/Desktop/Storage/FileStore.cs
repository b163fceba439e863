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
/// is given up when is <see cref="StoreRecovery"/>'s to say; this follows its steps on the disk.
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

    // Written by the game's thread only.
    private StoreRecovery rules;

    // Guarded by diskLock.
    private Dictionary<string, string>?[] found = [];
    private Dictionary<string, string> began = [];
    private bool mayWrite;
    private bool failing;
    private bool countPending;
    private bool proving;
    private bool provingFails;
    private volatile bool stopped;
    private string? firstSetAside;
    private bool promoted;
    private bool mainWasThere;
    private string? keptAs;

    // The renames of this start, so that a fault of the build can undo them: each from a place to where it went, or a file made.
    private readonly List<(string Place, string? MovedTo)> moves = [];

    private FileStore(string folder, FileStream? instanceLock, Action<LogLevel, string>? log)
    {
        files = new StoreFiles(folder);
        this.instanceLock = instanceLock;
        this.log = log;
        lock (diskLock)
        {
            mayWrite = instanceLock is not null;
            int deaths = files.ReadTrials();
            rules = Look(deaths);
            if (rules.GaveUpForDeaths)
            {
                log?.Invoke(LogLevel.Warning, $"The last {deaths} starts ended in their trial; the settings are given up.");
            }
            else if (deaths >= StoreRecovery.DeathsThatFailATrial && rules.IsOnTrial)
            {
                log?.Invoke(LogLevel.Warning, $"The last {deaths} starts ended in their trial, and the settings have no copy to go back to.");
            }

            Follow();
        }

        Flush();
        writer = new Timer(_ => WritePending(), null, WriteInterval, WriteInterval);
    }

    public IEnumerable<string> Keys => values.Keys;

    public bool IsOnTrial => rules.IsOnTrial;

    public bool IsHeld => rules.IsHeld;

    /// <summary>After a rejection that left a new game, where the newest stored game is kept, by its full path.</summary>
    public string? KeptAs => Volatile.Read(ref keptAs);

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

    /// <summary>The trial ends, and the writer keeps what this start began on as the proven copy.</summary>
    public void MarkGood()
    {
        lock (diskLock)
        {
            rules.Prove();
            foreach (StoreStep step in rules.TakeSteps())
            {
                // Left to the writer, so that no frame waits for the disk.
                countPending |= step.Kind == StepKind.Count;
                proving |= step.Kind == StepKind.WriteProven;
            }
        }
    }

    /// <summary>Sets the settings file aside, and takes the backup, else the proven copy, else an empty store.</summary>
    public void Reject()
    {
        lock (diskLock)
        {
            unwritten = null;
            if (rules.IsGood)
            {
                // Played on and written since the start: the copies are what the disk holds now.
                moves.Clear();
                rules = Look(deaths: 0);
                Follow();
            }

            rules.Reject();
            Follow();
        }

        // A new game is written at once, so that the folder never lacks a settings file.
        Flush();
    }

    public bool Reject(string fault)
    {
        bool walked;
        lock (diskLock)
        {
            unwritten = null;
            walked = rules.Reject(fault);
            if (walked)
            {
                log?.Invoke(LogLevel.Warning, $"The game broke on the settings ({fault}); they are given up.");
            }

            Follow();
        }

        Flush();
        return walked;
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
            rules.Quit();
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

    private static CopyState StateOf(string path, Dictionary<string, string>? stored) =>
        stored is null ? (Path.Exists(path) ? CopyState.Damaged : CopyState.Missing) : stored.Count > 0 ? CopyState.Good : CopyState.Empty;

    private string PathOf(StoreCopy copy) => copy switch
    {
        StoreCopy.Main => files.Main,
        StoreCopy.Backup => files.Backup,
        _ => files.Proven,
    };

    /// <summary>Reads every copy, and the rules that follow from them. Only called under diskLock.</summary>
    private StoreRecovery Look(int deaths)
    {
        string[] paths = [files.Main, files.Backup, files.Proven];
        found = [.. paths.Select(StoreFiles.Read)];
        mainWasThere = Path.Exists(files.Main);
        CopyState[] states = [.. paths.Select((path, i) => StateOf(path, found[i]))];
        Use(StoreCopy.Main);
        return new StoreRecovery(states[0], states[1], states[2], deaths);
    }

    /// <summary>Does on the disk what the rules have come to. Only called under diskLock.</summary>
    private void Follow()
    {
        foreach (StoreStep step in rules.TakeSteps())
        {
            switch (step.Kind)
            {
                case StepKind.SetAside:
                    string? name = SetAside(PathOf(step.Copy));
                    firstSetAside ??= name;
                    if (name is not null)
                    {
                        log?.Invoke(LogLevel.Warning, $"{Path.GetFileName(PathOf(step.Copy))} can't be used and is set aside.");
                    }

                    break;
                case StepKind.Take:
                    Take(step.Copy);
                    break;
                case StepKind.Count:
                    CountTrials(step.Count);
                    break;
                case StepKind.WriteProven:
                    proving = true;
                    break;
                case StepKind.PutBack:
                    PutBack();
                    break;
            }
        }

        if (rules.TakeNotice() is { } notice)
        {
            Volatile.Write(ref outcome, (int)notice);
        }
    }

    private void Use(StoreCopy copy)
    {
        values = copy < StoreCopy.None && found[(int)copy] is { } stored ? new(stored) : [];
        began = new Dictionary<string, string>(values);
    }

    /// <summary>Makes a copy the settings: the backup moves into their place, and the proven copy stays for later give-ups.</summary>
    private void Take(StoreCopy copy)
    {
        Use(copy);
        promoted = false;
        if (copy != StoreCopy.None && mayWrite)
        {
            try
            {
                string path = PathOf(copy);
                files.Promote(path, keepCopy: copy == StoreCopy.Proven);
                moves.Add(copy == StoreCopy.Proven ? (files.Main, null) : (path, files.Main));
                promoted = true;
            }
            catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
            {
                // It is still where the next start looks after the settings file.
                mayWrite = false;
            }
        }

        // A copy that took the settings file's place is written already, and keeps its age for the notice.
        changed = copy == StoreCopy.None || !promoted;
        if (copy == StoreCopy.None)
        {
            // What was set aside at earlier starts counts too: a start that dies leaves only the disk to say how it went.
            Volatile.Write(ref keptAs, files.NewestSetAsideStore() ?? firstSetAside ?? files.Main);
        }

        string taken = copy switch { StoreCopy.Backup => "using the backup", StoreCopy.Proven => "using the proven copy", _ => "starting afresh" };
        log?.Invoke(LogLevel.Warning, $"The settings were damaged and are set aside; {taken}.");
    }

    /// <summary>
    /// Every copy back as the start found it, the settings and the backup with what was read then, since the game may have written
    /// over them since. The newest mine is what the store holds, and nothing more is written.
    /// </summary>
    private void PutBack()
    {
        log?.Invoke(LogLevel.Warning, "The same fault came on an older copy, or would leave a new game: it is the build's. Every copy is put back.");
        unwritten = null;
        changed = false;
        Volatile.Write(ref outcome, NoOutcome);
        Use(Enumerable.Range(0, found.Length).Select(i => (StoreCopy)i).FirstOrDefault(copy => found[(int)copy] is { Count: > 0 }, StoreCopy.None));
        try
        {
            foreach ((string place, string? movedTo) in Enumerable.Reverse(moves))
            {
                if (movedTo is null)
                {
                    File.Delete(place);
                }
                else if (Directory.Exists(movedTo))
                {
                    Directory.Move(movedTo, place);
                }
                else
                {
                    File.Move(movedTo, place, overwrite: true);
                }
            }

            moves.Clear();
            if (!mainWasThere)
            {
                File.Delete(files.Main);
            }

            foreach ((string path, Dictionary<string, string>? read) in new[] { (files.Main, found[0]), (files.Backup, found[1]) })
            {
                if (read is { Count: > 0 })
                {
                    files.WriteCopy(path, read);
                }
            }
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
            log?.Invoke(LogLevel.Warning, $"The copies can't all be put back: {exception.Message}");
        }
    }

    /// <summary>Notes how many starts in a row have begun a trial of this store and not finished it, this one included.</summary>
    private bool CountTrials(int count)
    {
        if (!mayWrite)
        {
            return true;
        }

        try
        {
            files.WriteTrials(count);
            return true;
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
            // Without the count, a native crash on the store repeats as it would have anyway.
            return false;
        }
    }

    private string? SetAside(string path)
    {
        try
        {
            string? name = files.SetAside(path);
            if (name is not null)
            {
                moves.Add((path, name));
            }

            return name;
        }
        catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
        {
            // The damaged file is still in place, and must not be overwritten.
            mayWrite = false;
            return null;
        }
    }

    private void Stop()
    {
        stopped = true;
        mayWrite = false;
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

            if (rules.IsHeld)
            {
                // What a faulty build played must not replace the mine that was put back.
                unwritten = null;
                return;
            }

            // The count first: the trial has ended, whether or not the proven copy can be written.
            if (countPending)
            {
                countPending = !CountTrials(rules.Count);
            }

            if (proving && mayWrite)
            {
                try
                {
                    if (began.Count > 0)
                    {
                        files.WriteProven(began);
                    }

                    proving = false;
                    provingFails = false;
                }
                catch (Exception exception) when (StoreFiles.IsDiskTrouble(exception))
                {
                    // Tried again at the next write.
                    if (!provingFails)
                    {
                        provingFails = true;
                        log?.Invoke(LogLevel.Warning, $"The proven copy of the settings can't be saved: {exception.Message}");
                    }
                }
            }

            if (Interlocked.Exchange(ref unwritten, null) is not { } snapshot)
            {
                return;
            }

            try
            {
                files.Write(mayWrite ? snapshot : throw new IOException("The folder was not writable at the start."), keepOldAsBackup: rules.IsGood);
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
