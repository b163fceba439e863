namespace Pithead.Engine;

/// <summary>The places of a store in the order that a rejection goes down: the settings, the write before, the proven copy, nothing.</summary>
public enum StoreCopy
{
    Main,
    Backup,
    Proven,
    None,
}

/// <summary>What a start finds in a copy's place.</summary>
public enum CopyState
{
    Missing,

    /// <summary>Something that can't be read as a store: it is set aside before anything overwrites it.</summary>
    Damaged,

    /// <summary>A store without a value. The game never writes one beside a copy, so there it is damage.</summary>
    Empty,

    Good,
}

/// <summary>What a store has to do for the rules; it follows them in order.</summary>
public enum StepKind
{
    /// <summary>The game plays on this copy from now on, as the start read it; on an empty store for none.</summary>
    Use,

    /// <summary>Renames whatever stands in the copy's place to a name that nothing overwrites.</summary>
    SetAside,

    /// <summary>Makes the copy the settings: the backup by moving it, the proven copy by copying it; an empty store for none.</summary>
    Take,

    /// <summary>Notes on the disk how many starts in a row began this trial and didn't end it.</summary>
    Count,

    /// <summary>Writes what the start began on as the proven copy.</summary>
    WriteProven,

    /// <summary>Undoes every move of this start, and gives the settings back what they held when it began.</summary>
    PutBack,

    /// <summary>Gives the settings back the copy the game played on, as it was read, over what the trial wrote since.</summary>
    Unwrite,
}

public readonly record struct StoreStep(StepKind Kind, StoreCopy Copy = StoreCopy.None, int Count = 0);

/// <summary>
/// When a store gives its contents up, and for what: the same rules for every store, with the disk left to the store. A start takes
/// the settings, or the first copy below them that can be read. A rejection (the game found the contents damaged) goes one copy
/// further, down to a new game. A fault of the running game goes one copy further while a good copy is left, but it is the store's
/// only once a copy below plays clean: until then the disk is left as it was, so that a quit or a kill in the middle leaves the
/// newest mine where the next start looks. When no copy is left to try, the fault is the build's: every copy is put back as the
/// start found it and the store holds still. Two starts in a row that die in their trial give the contents up too, but never the
/// proven copy.
/// </summary>
public sealed class StoreRecovery
{
    /// <summary>Starts in a row that ended in their trial, neither by quitting nor by an error the game saw, that fail it.</summary>
    public const int DeathsThatFailATrial = 2;

    private readonly CopyState[] states;
    private readonly CopyState[] found;
    private readonly List<StoreStep> steps = [];

    // The disk's part of a fault's walk, kept back until the copy it took has played clean.
    private List<StoreStep>? untried;

    /// <summary>Opens on what a start finds, after so many starts in a row died in their trial.</summary>
    public StoreRecovery(CopyState main, CopyState backup, CopyState proven, int deaths)
    {
        states = [main, backup, proven];
        found = [.. states];
        if (main == CopyState.Good || (main == CopyState.Empty && !HasFallback))
        {
            foreach (StoreCopy older in new[] { StoreCopy.Backup, StoreCopy.Proven }.Where(copy => this[copy] is CopyState.Damaged or CopyState.Empty))
            {
                // Else a later write would replace it with no trace.
                Add(StepKind.SetAside, older);
                this[older] = CopyState.Missing;
            }

            // A native crash on the stored game comes back at every start. One that leaves nothing to go back to is more likely the
            // system's doing than the store's, and a new game would be the worse loss.
            GaveUpForDeaths = IsOnTrial && deaths >= DeathsThatFailATrial && HasFallback;
            if (GaveUpForDeaths)
            {
                Walk();
            }
            else
            {
                SetCount(IsOnTrial ? deaths + 1 : 0);
            }
        }
        else if (main != CopyState.Missing || HasFallback)
        {
            Walk();
        }
        else
        {
            SetCount(0);
        }
    }

    public StoreCopy Taken { get; private set; }

    /// <summary>What the trial count on the disk should say.</summary>
    public int Count { get; private set; }

    /// <summary>What the last rejection came to, for the player; null once taken.</summary>
    public StoreProblem? Notice { get; private set; }

    /// <summary>The start gave its contents up at once, for the starts that died before it.</summary>
    public bool GaveUpForDeaths { get; }

    public bool IsGood { get; private set; }

    /// <summary>A fault of the build was found: every copy is back where it was, and nothing more may be written or given up.</summary>
    public bool IsHeld { get; private set; }

    public bool IsOnTrial => !IsGood && !IsHeld && Taken != StoreCopy.None && this[Taken] == CopyState.Good;

    /// <summary>
    /// A fault gave the copy on disk up for one below, which is on trial now: nothing is moved or written until it plays clean, and
    /// the disk still holds what the start had before the fault.
    /// </summary>
    public bool IsTentative => untried is not null;

    private bool HasFallback => Enumerable.Range((int)Taken + 1, StoreCopy.None - Taken - 1).Any(copy => states[copy] != CopyState.Missing);

    private bool HasGoodFallback => Enumerable.Range((int)Taken + 1, StoreCopy.None - Taken - 1).Any(copy => states[copy] == CopyState.Good);

    private CopyState this[StoreCopy copy]
    {
        get => states[(int)copy];
        set => states[(int)copy] = value;
    }

    /// <summary>What the disk must do for the events so far, in order; each step is handed out once.</summary>
    public StoreStep[] TakeSteps()
    {
        StoreStep[] taken = [.. steps];
        steps.Clear();
        return taken;
    }

    public StoreProblem? TakeNotice()
    {
        StoreProblem? taken = Notice;
        Notice = null;
        return taken;
    }

    /// <summary>The game found the contents damaged: the next copy, or a new game when none is left and no fault led here.</summary>
    public void Reject()
    {
        if (IsHeld)
        {
            return;
        }

        if (IsTentative && !HasGoodFallback)
        {
            // A fault of the running game began this walk: it alone must not end in a new game.
            PutBack();
            return;
        }

        Walk();
    }

    /// <summary>
    /// A run on trial broke with a fault. True if the store took its next copy for a new run; false if no good copy is left, so the
    /// fault is the build's, and the store is held. Two copies that break the same way may both be damaged the same way, so even
    /// then the walk goes on while a copy is left.
    /// </summary>
    public bool RejectForFault()
    {
        if (!IsOnTrial)
        {
            return false;
        }

        if (!HasGoodFallback)
        {
            PutBack();
            return false;
        }

        if (untried is null)
        {
            // What the faulty run wrote must not be what the next start finds, should this walk end before it is undone.
            Add(StepKind.Unwrite);
            untried = [];
        }

        Walk();
        return true;
    }

    /// <summary>The disk can't be read just now: nothing is given up for it, and nothing more is written.</summary>
    public void Hold()
    {
        untried = null;
        IsHeld = true;
        Notice = null;
    }

    /// <summary>The game has played on the contents: the trial is over, whether or not the proven copy can be written now.</summary>
    public void Prove()
    {
        if (IsHeld || IsGood)
        {
            return;
        }

        IsGood = true;
        if (untried is { } walked)
        {
            // The copy taken played clean: only now are the copies above it given up on the disk.
            untried = null;
            steps.AddRange(walked);
        }

        if (Taken != StoreCopy.None && this[Taken] == CopyState.Good)
        {
            Add(StepKind.WriteProven);
        }

        SetCount(0);
    }

    /// <summary>The start has ended by quitting: it ends its trial, and a fault's walk that no copy has ended is left undone.</summary>
    public void Quit()
    {
        if (!IsHeld)
        {
            untried = null;
            SetCount(0);
        }
    }

    private void Walk()
    {
        Add(StepKind.SetAside, StoreCopy.Main);
        if (Taken == StoreCopy.Proven)
        {
            // Rejected itself at this start, not just outlived by starts that died.
            Add(StepKind.SetAside, StoreCopy.Proven);
        }

        if (Taken != StoreCopy.None)
        {
            this[Taken] = CopyState.Missing;
        }

        do
        {
            Taken++;
        }
        while (Taken < StoreCopy.None && this[Taken] != CopyState.Good);

        // Every copy that can't be read above the one taken, and below it too, before anything can write over it.
        foreach (StoreCopy unusable in new[] { StoreCopy.Backup, StoreCopy.Proven }.Where(copy => this[copy] is CopyState.Damaged or CopyState.Empty))
        {
            Add(StepKind.SetAside, unusable);
            this[unusable] = CopyState.Missing;
        }

        // The game plays on it at once; the disk follows when the walk is sure.
        steps.Add(new StoreStep(StepKind.Use, Taken));
        Add(StepKind.Take, Taken);
        IsGood = false;
        Notice = Taken == StoreCopy.None ? StoreProblem.StartedAfresh : StoreProblem.RestoredBackup;
        SetCount(IsOnTrial ? 1 : 0);
    }

    private void PutBack()
    {
        // What a fault's walk kept back never reached the disk.
        untried = null;
        Add(StepKind.PutBack);
        found.CopyTo(states, 0);

        // The newest mine that can be read, though the store writes nothing more.
        Taken = (StoreCopy)Array.IndexOf(states, CopyState.Good) is var newest && newest >= 0 ? newest : StoreCopy.None;
        Add(StepKind.Use, Taken);
        IsHeld = true;
        Notice = null;
        SetCount(0);
    }

    private void SetCount(int count)
    {
        Count = count;
        Add(StepKind.Count, count: count);
    }

    private List<StoreStep> Steps => untried ?? steps;

    private void Add(StepKind kind, StoreCopy copy = StoreCopy.None, int count = 0) => Steps.Add(new StoreStep(kind, copy, count));
}
