namespace Pithead.Engine;

/// <summary>The places of a store that the recovery moves things between: the three copies, and the names things are set aside as.</summary>
public interface IStoreDisk
{
    /// <summary>The copy's values; null if nothing stands in its place, or something that can't be read as a store.</summary>
    Dictionary<string, string>? Read(StoreCopy copy, out bool present);

    /// <summary>Renames whatever stands in the copy's place to a name that nothing overwrites; that name, or null if nothing was there.</summary>
    string? SetAside(StoreCopy copy);

    /// <summary>Moves what was set aside under the name back into the copy's place.</summary>
    void Restore(string name, StoreCopy copy);

    /// <summary>Makes the copy the settings in one step: the backup by moving it there, the proven copy by copying it.</summary>
    void Take(StoreCopy copy);

    void Delete(StoreCopy copy);

    /// <summary>Writes values whole into a copy's place, in one step.</summary>
    void Write(StoreCopy copy, Dictionary<string, string> values);

    /// <summary>Notes how many starts in a row began a trial and didn't end it.</summary>
    void WriteCount(int count);

    /// <summary>What a walk that moved the copies came to, while the player is still to read it; null if nothing waits.</summary>
    StoreProblem? ReadNotice();

    /// <summary>Notes what the player is still to be told; null once they have read it.</summary>
    void WriteNotice(StoreProblem? notice);

    /// <summary>Whether an exception is the disk's refusal, which the recovery lives with, rather than a fault of the code.</summary>
    bool IsTrouble(Exception exception);
}

/// <summary>
/// Carries out the recovery's steps on a store's disk, the same for every store: what the game holds after each of them, which moves
/// a put-back undoes, and what is left to write when the disk refuses.
/// </summary>
public sealed class StoreWalk
{
    private readonly IStoreDisk disk;
    private readonly Action<LogLevel, string>? log;

    // What this start set aside, and from where, so that a fault of the build can undo it.
    private readonly List<(StoreCopy Copy, string Name)> setAside = [];

    private Dictionary<string, string>?[] found = [];
    private bool[] present = [];
    private bool countDue;
    private bool provenDue;

    // What the disk is to say the player still has to be told, and what it said when the start began.
    private StoreProblem? noticeKept;
    private readonly StoreProblem? noticeFound;
    private bool noticeDue;

    // An earlier start's news that it ended before telling, not yet handed to the game.
    private StoreProblem? untold;

    // This start's news, until the player has read it.
    private StoreProblem? unread;
    private bool provenFails;

    // The game was given the settings as just read, and hasn't heard of it yet.
    private bool lookedAgain;

    /// <summary>Opens on what the disk holds now, after so many starts in a row died in their trial.</summary>
    public StoreWalk(IStoreDisk disk, int deaths, bool mayWrite = true, Action<LogLevel, string>? log = null)
    {
        this.disk = disk;
        this.log = log;
        MayWrite = mayWrite;
        noticeFound = noticeKept = untold = Try(out StoreProblem? kept, disk.ReadNotice) ? kept : null;
        Rules = Look(deaths);
    }

    public StoreRecovery Rules { get; private set; }

    /// <summary>What the game plays on, as its copy was read; replaced at each step that gives it another copy.</summary>
    public Dictionary<string, string> Values { get; private set; } = [];

    /// <summary>What the start began on, the copy it took or none, for the proven copy.</summary>
    public Dictionary<string, string> Began { get; private set; } = [];

    /// <summary>The copy the game plays on isn't in the settings' place yet, so the first write must put it there.</summary>
    public bool TakenUnwritten { get; private set; }

    /// <summary>The disk took every move so far; once it refuses one, nothing more may be written over what it left.</summary>
    public bool MayWrite { get; private set; }

    /// <summary>The game's writes may reach the disk: the store isn't held, and no fault's walk is waiting for its copy to play clean.</summary>
    public bool WritesLand => MayWrite && !Rules.IsHeld && !Rules.IsTentative;

    /// <summary>A rejection left nothing but a new game.</summary>
    public bool StartedAfresh { get; private set; }

    /// <summary>The name of the first thing this start set aside, if any.</summary>
    public string? FirstSetAside { get; private set; }

    /// <summary>
    /// What an earlier start's walk came to that the player never read, that start having ended first; handed out once, and only
    /// while this start has no news of its own.
    /// </summary>
    public StoreProblem? TakeUntold()
    {
        StoreProblem? taken = Rules.Notice is null && !Rules.IsHeld ? untold : null;
        untold = taken is null ? untold : null;
        return taken;
    }

    /// <summary>The player has read what the store came to: the disk stops keeping it at the next <see cref="Follow"/>.</summary>
    public void Told()
    {
        (noticeKept, untold, unread, noticeDue) = (null, null, null, true);
    }

    /// <summary>Looks at the disk again, as a new start would, since the game has played and written on it since.</summary>
    public void Reopen()
    {
        setAside.Clear();
        try
        {
            Rules = Look(deaths: 0);
        }
        catch (Exception exception) when (disk.IsTrouble(exception))
        {
            // A copy that can't be read just now is no damage: nothing is given up, and nothing more written.
            log?.Invoke(LogLevel.Warning, $"The settings can't be read again just now: {exception.Message}");
            Rules.Hold();
        }
    }

    /// <summary>
    /// Does what the rules have come to so far. A count or proven copy that the disk refuses is tried again at the next call. True
    /// if the game was given other values to play on.
    /// </summary>
    public bool Follow()
    {
        bool given = lookedAgain;
        lookedAgain = false;
        unread = Rules.Notice ?? unread;
        foreach (StoreStep step in Rules.TakeSteps())
        {
            switch (step.Kind)
            {
                case StepKind.Use:
                    Values = step.Copy < StoreCopy.None && found[(int)step.Copy] is { } stored ? new(stored) : [];
                    Began = new(Values);
                    TakenUnwritten = false;
                    given = true;
                    if (Rules.IsTentative)
                    {
                        log?.Invoke(LogLevel.Warning, $"The game broke on the settings; trying the {Describe(step.Copy)}, with nothing moved until it plays.");
                    }

                    break;
                case StepKind.SetAside:
                    SetAside(step.Copy);
                    break;
                case StepKind.Take:
                    Take(step.Copy);

                    // The copies have moved: should this start end before the player is told, the next one tells them.
                    (noticeKept, untold, noticeDue) = (unread, null, true);
                    break;
                case StepKind.Count:
                    countDue = true;
                    break;
                case StepKind.WriteProven:
                    provenDue = true;
                    break;
                case StepKind.PutBack:
                    PutBack();
                    (noticeKept, unread, noticeDue) = (noticeFound, null, true);
                    break;
                case StepKind.Unwrite when MayWrite && Began.Count > 0:
                    Try(() => disk.Write(StoreCopy.Main, Began));
                    break;
            }
        }

        if (countDue && (!MayWrite || Try(() => disk.WriteCount(Rules.Count))))
        {
            // Without the count, a native crash on the store repeats as it would have anyway.
            countDue = false;
        }

        if (noticeDue && (!MayWrite || Try(() => disk.WriteNotice(noticeKept))))
        {
            noticeDue = false;
        }

        if (provenDue && MayWrite && !Rules.IsHeld)
        {
            if (Try(() => WriteProven()))
            {
                provenDue = false;
                provenFails = false;
            }
            else if (!provenFails)
            {
                provenFails = true;
                log?.Invoke(LogLevel.Warning, "The proven copy of the settings can't be saved just now.");
            }
        }

        return given;
    }

    private StoreRecovery Look(int deaths)
    {
        bool[] there = new bool[3];
        found = [.. Enumerable.Range(0, 3).Select(copy => disk.Read((StoreCopy)copy, out there[copy]))];
        present = there;
        var rules = new StoreRecovery(StateOf(0), StateOf(1), StateOf(2), deaths);
        Values = found[0] is { } settings ? new(settings) : [];
        Began = new(Values);
        lookedAgain = true;
        return rules;

        CopyState StateOf(int copy) =>
            found[copy] is { } stored ? (stored.Count > 0 ? CopyState.Good : CopyState.Empty) : present[copy] ? CopyState.Damaged : CopyState.Missing;
    }

    private void WriteProven()
    {
        if (Began.Count > 0)
        {
            disk.Write(StoreCopy.Proven, Began);
        }
    }

    private void SetAside(StoreCopy copy)
    {
        string? name = null;
        if (!Try(() => name = disk.SetAside(copy)))
        {
            // The damaged file is still in place, and must not be overwritten.
            MayWrite = false;
        }

        if (name is not null)
        {
            setAside.Add((copy, name));
            FirstSetAside ??= name;
            log?.Invoke(LogLevel.Warning, $"The {Describe(copy)} can't be used and is set aside.");
        }
    }

    private void Take(StoreCopy copy)
    {
        if (copy == StoreCopy.None)
        {
            // A new game is written at once, so that the folder never lacks a settings file.
            StartedAfresh = true;
            TakenUnwritten = !(MayWrite && Try(() => disk.Write(StoreCopy.Main, [])));
        }
        else if (MayWrite && Try(() => disk.Take(copy)))
        {
            // In the settings' place it is written already, and keeps its age for the notice.
            TakenUnwritten = false;
        }
        else
        {
            // It is still where the next start looks after the settings.
            MayWrite = false;
            TakenUnwritten = true;
        }

        log?.Invoke(LogLevel.Warning, $"The settings were damaged and are set aside; {(copy == StoreCopy.None ? "starting afresh" : $"using the {Describe(copy)}")}.");
    }

    /// <summary>
    /// Every copy back as the start found it, the settings and the backup with what was read then, since the game may have written
    /// over them since.
    /// </summary>
    private void PutBack()
    {
        log?.Invoke(LogLevel.Warning, "No copy is left that plays without the fault: it is the build's. Every copy is put back.");
        TakenUnwritten = false;
        if (!Try(Undo))
        {
            log?.Invoke(LogLevel.Warning, "The copies can't all be put back.");
        }
    }

    private void Undo()
    {
        foreach ((StoreCopy copy, string name) in Enumerable.Reverse(setAside))
        {
            disk.Restore(name, copy);
        }

        // A copy taken into the settings' place is written over here, or removed where the start found no settings.
        setAside.Clear();
        if (!present[0])
        {
            disk.Delete(StoreCopy.Main);
        }

        foreach (StoreCopy copy in new[] { StoreCopy.Main, StoreCopy.Backup })
        {
            if (found[(int)copy] is { Count: > 0 } read)
            {
                disk.Write(copy, read);
            }
        }
    }

    private bool Try<T>(out T? value, Func<T> read)
    {
        T? got = default;
        bool done = Try(() => got = read());
        value = got;
        return done;
    }

    private bool Try(Action act)
    {
        try
        {
            act();
            return true;
        }
        catch (Exception exception) when (disk.IsTrouble(exception))
        {
            log?.Invoke(LogLevel.Warning, $"The disk refused a step of the store's recovery: {exception.Message}");
            return false;
        }
    }

    private static string Describe(StoreCopy copy) => copy switch
    {
        StoreCopy.Main => "settings file",
        StoreCopy.Backup => "backup",
        _ => "proven copy",
    };
}
