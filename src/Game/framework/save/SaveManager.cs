namespace Zorvane;

/// <summary>Keeps the records in the settings store, each under the name of its class.</summary>
public class SaveManager(ILoadManager loadMgr, SaveFactory saveFty) : ISaveManager
{
    private Func<string, object, bool>? mayStore;

    public SaveFactory saveFty { get; } = saveFty;

    public void InitData<T>()
        where T : BaseSaveInfo, new()
    {
        if (!IsExist<T>())
        {
            Save(Defaults<T>());
        }
    }

    public void Save<T>(T data)
        where T : BaseSaveInfo
    {
        string key = GetPath<T>();
        SettingsStoreHelper.SetData(key.Length > 0 ? key : throw new InvalidOperationException("No save path Found!"), data, mayStore ??= MayStore);
    }

    /// <summary>Asked before a record's stored text is replaced, and only then: a record saved unchanged costs nothing.</summary>
    protected virtual bool MayStore(string key, object data) => true;

    public T Load<T>()
        where T : BaseSaveInfo, new()
    {
        T stored = GetData<T>();
        T record = Defaults<T>();
        record.Fill(stored);
        return record;
    }

    /// <summary>The stored record as it is, with no defaults merged in.</summary>
    public T GetData<T>()
        where T : BaseSaveInfo, new()
    {
        InitData<T>();
        return SettingsStoreHelper.GetData<T>(GetPath<T>());
    }

    public string GetPath<T>()
        where T : BaseSaveInfo => typeof(T).Name;

    public bool IsExist<T>()
        where T : BaseSaveInfo => SettingsStoreHelper.IsExists(GetPath<T>());

    public void DeleteAllData() => SettingsStoreHelper.DeleteAll();

    public virtual void Init() => InitData<PlayerInfo>();

    public bool IsInited() => loadMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose()
    {
    }

    private static T Defaults<T>()
        where T : BaseSaveInfo, new()
    {
        var record = new T();
        record.InitDefault();
        return record;
    }
}
