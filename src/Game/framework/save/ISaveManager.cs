namespace Zorvane;

/// <summary>Stores one record of each type.</summary>
public interface ISaveManager : IMgr
{
    /// <summary>Stores a default record if none is stored yet.</summary>
    void InitData<T>()
        where T : BaseSaveInfo, new();

    void Save<T>(T data)
        where T : BaseSaveInfo;

    /// <summary>A new default record with the stored values merged in. Callers keep the one they loaded and save that.</summary>
    T Load<T>()
        where T : BaseSaveInfo, new();

    /// <summary>The record's key in the store.</summary>
    string GetPath<T>()
        where T : BaseSaveInfo;

    bool IsExist<T>()
        where T : BaseSaveInfo;
}
