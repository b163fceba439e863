namespace Pithead.Engine;

/// <summary>Something that happened to the store which the player should hear of.</summary>
public enum StoreProblem
{
    RestoredBackup,
    StartedAfresh,
    CannotWrite,
}

/// <summary>Text values by key, kept between runs. The changes of one frame are stored together or not at all.</summary>
public interface ISettingsStore
{
    /// <summary>The keys that hold a value, in no order.</summary>
    IEnumerable<string> Keys { get; }

    /// <summary>
    /// The contents came from an earlier run and no run has played on them yet: a run that fails now should <see cref="Reject"/>
    /// them and start again.
    /// </summary>
    bool IsOnTrial { get; }

    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    void Clear();

    /// <summary>Called by the runtime after each frame: the changes so far belong together and may be written.</summary>
    void Commit();

    /// <summary>Commits, and waits until the changes are safe.</summary>
    void Flush();

    /// <summary>The game has played on the contents and found them sound, so from now on they may replace the last good copy.</summary>
    void MarkGood();

    /// <summary>
    /// The game can't use the contents: sets them aside and loads the last good copy, or an empty store if there is none
    /// or that copy is what is being rejected.
    /// </summary>
    void Reject();

    /// <summary>
    /// A run on trial broke with this fault, its kind and place, for the log. While a good copy is left, the game goes on with it as
    /// <see cref="Reject()"/> does, and true is returned, but nothing is moved on the disk until that copy has played clean; a quit
    /// or a kill before then leaves the contents where they were. Else the fault is the build's: every copy is put back as the start
    /// found it, the store is held, and false is returned.
    /// </summary>
    bool Reject(string fault);

    /// <summary>A fault of the build was found: what the store holds is the newest mine, and nothing more is written or given up.</summary>
    bool IsHeld { get; }

    /// <summary>
    /// The oldest problem that the player hasn't been told of. Of the rejections in a row, only what the last one came to is told.
    /// </summary>
    StoreProblem? TakeProblem();

    /// <summary>Where the newest stored game that a rejection gave up is kept, for the player to find; null if it is kept nowhere.</summary>
    string? KeptAs => null;
}
