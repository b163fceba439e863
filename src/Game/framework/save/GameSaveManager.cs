using System.Security.Cryptography;
using System.Text.Json;

namespace Pithead.Framework;

/// <summary>The game's save service: checks the store at boot, and keeps the free key-value record.</summary>
public sealed class GameSaveManager(ILoadManager loadMgr, SaveFactory saveFty) : SaveManager(loadMgr, saveFty)
{
    /// <summary>The notice that the game stopped saving for the rest of the run.</summary>
    public const string CannotSaveNotice = "StoreCannotSave";

    // The store itself, the write before it, then what the last proven start began on; after that it is empty.
    private const int MostRejections = 3;

    // The progress that the game stores in the first frame of every start, so that every store it leaves holds them all.
    private static readonly Type[] Essential =
        [typeof(PlayerInfo), typeof(TutorialInfo), typeof(PlayerRecordInfo), typeof(ShopInfo), typeof(ManagerInfo)];

    // Found anew at each boot; a record type may come from any assembly that builds on the game's.
    private static Dictionary<string, Type> Records() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly == typeof(BaseSaveInfo).Assembly
            || assembly.GetReferencedAssemblies().Any(name => name.Name == typeof(BaseSaveInfo).Assembly.GetName().Name))
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(BaseSaveInfo)))
        .DistinctBy(type => type.Name)
        .ToDictionary(type => type.Name);

    private RecordInfo recordData = new();

    // The texts that the saves since the store's last commit replaced, as they were before: the store writes those changes
    // together. A commit ends every frame, and every pause, focus change or quit between frames too.
    private readonly Dictionary<string, string?> replaced = [];
    private long replacedSinceCommit = -1;

    // Why the game stopped saving in this run: a record that the next start would give up as damaged.
    private string? refusal;

    private bool hasPassedCheck;

    /// <summary>Some write of this run has passed the check before it, and none has been refused.</summary>
    public bool HasStoredSoundly => hasPassedCheck && !HasStoppedSaving;

    /// <summary>A write was refused, and nothing more is stored in this run.</summary>
    public bool HasStoppedSaving => refusal is not null;

    /// <summary>
    /// Gives up a damaged store for its last good copy, then makes the records that a new player lacks. The store is not proven
    /// good yet: that waits until the game has played on it.
    /// </summary>
    public override void Init()
    {
        // The records refer to each other, so a damaged store is given up as a whole, and before anything is written to it.
        Dictionary<string, Type> records = Records();
        for (int i = 0; i < MostRejections && !(IsWhole(records) && AllRecordsAreReadable(records) && AllRecordsArePossible()); i++)
        {
            App.Store.Reject();
        }

        recordData = Load<RecordInfo>();
        base.Init();
        InitData<TutorialInfo>();
        InitData<PlayerRecordInfo>();
        InitData<ShopInfo>();
        InitData<ManagerInfo>();
    }

    public bool HasRecord(eRecord key) => recordData.HasKey(key.ToString());

    public string? GetValue(eRecord key) => recordData.GetKey(key.ToString());

    public void SetRecord(eRecord key, string value)
    {
        recordData.SetKey(key.ToString(), value);
        Save(recordData);
    }

    /// <summary>Forgets a key; the store hears of it with the next <see cref="SetRecord"/>.</summary>
    public void DeleteKey(eRecord key) => recordData.DeleteKey(key.ToString());

    /// <summary>Only an empty store is a new player. One that lacks a record which every start stores, or holds a key that is no
    /// record, was not left so by the game.</summary>
    private static bool IsWhole(Dictionary<string, Type> records)
    {
        string[] keys = [.. App.Store.Keys];
        string? fault = keys.Length == 0 ? null
            : keys.FirstOrDefault(key => !records.ContainsKey(key)) is { } stray ? $"\"{stray}\" is no record"
            : Essential.FirstOrDefault(record => !keys.Contains(record.Name)) is { } missing ? $"it has no {missing.Name}"
            : null;
        if (fault is not null)
        {
            Log.Warning($"The stored game is damaged: {fault}.");
        }

        return fault is null;
    }

    private static bool AllRecordsAreReadable(Dictionary<string, Type> records) => records.Values.Where(type => SettingsStoreHelper.IsExists(type.Name)).All(IsReadable);

    private bool AllRecordsArePossible()
    {
        string? fault = SaveCheck.FindFault(this, Mgr.protoMgr.GetData()!);
        if (fault is not null)
        {
            Log.Warning($"The stored game is damaged: {fault}");
        }

        return fault is null;
    }

    /// <summary>
    /// A record that the next start would refuse is a fault of the game's. Nothing more is stored in this run, since the records
    /// refer to each other, and what was stored since the last commit is put back, so that the store keeps the last sound state of
    /// every record together. The player is told, and plays on.
    /// </summary>
    protected override bool MayStore(string key, object data)
    {
        if (refusal is null && SaveCheck.FaultOf((BaseSaveInfo)data, Mgr.protoMgr.GetData()!) is { } fault)
        {
            refusal = fault;
            Log.Error($"The game is no longer saved in this run, for the {key} record would store an impossible value: {fault}");
            PutBackSinceCommit();
            StoreNoticePanel.Tell(CannotSaveNotice);
        }

        if (refusal is not null)
        {
            return false;
        }

        if (replacedSinceCommit != Runtime.Current.StoreCommits)
        {
            replacedSinceCommit = Runtime.Current.StoreCommits;
            replaced.Clear();
        }

        replaced.TryAdd(key, App.Store.Get(key));
        hasPassedCheck = true;
        return true;
    }

    private void PutBackSinceCommit()
    {
        foreach ((string key, string? text) in replacedSinceCommit == Runtime.Current.StoreCommits ? replaced : [])
        {
            if (text is null)
            {
                App.Store.Remove(key);
            }
            else
            {
                App.Store.Set(key, text);
            }
        }
    }

    private static bool IsReadable(Type record)
    {
        try
        {
            SettingsStoreHelper.GetData(record.Name, record);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException)
        {
            Log.Warning($"The stored {record.Name} is damaged: {exception.Message}");
            return false;
        }
    }
}
