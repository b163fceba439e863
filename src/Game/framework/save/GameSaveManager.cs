using System.Security.Cryptography;
using System.Text.Json;

namespace Pithead.Framework;

/// <summary>The game's save service: checks the store at boot, and keeps the free key-value record.</summary>
public sealed class GameSaveManager(ILoadManager loadMgr, SaveFactory saveFty) : SaveManager(loadMgr, saveFty)
{
    // The store itself, then its last good copy; after that it is empty.
    private const int MostRejections = 2;

    private RecordInfo recordData = new();

    public override void Init()
    {
        // The records refer to each other, so a damaged store is given up as a whole, and before anything is written to it.
        for (int i = 0; i < MostRejections && !(AllRecordsAreReadable() && AllRecordsArePossible()); i++)
        {
            App.Store.Reject();
        }

        App.Store.MarkGood();
        recordData = Load<RecordInfo>();
        base.Init();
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

    private static bool AllRecordsAreReadable() => typeof(BaseSaveInfo).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseSaveInfo)) && SettingsStoreHelper.IsExists(type.Name))
        .All(IsReadable);

    private bool AllRecordsArePossible()
    {
        string? fault = SaveCheck.FindFault(this, Mgr.protoMgr.GetData()!);
        if (fault is not null)
        {
            Log.Warning($"The stored game is damaged: {fault}");
        }

        return fault is null;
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
