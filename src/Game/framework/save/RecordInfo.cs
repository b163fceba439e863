/*
 * Holds string values under string keys in one list, so that they are saved together as a single
 * record. Lookups go through Find, which searches the list for an exact match, and SetKey
 * overwrites a match before it would add an entry.
 */
namespace Pithead.Framework;

/// <summary>A saved store of free keys and values.</summary>
public class RecordInfo : BaseSaveInfo
{
    public List<RecordData> datas = [];

    public override void InitDefault() => datas = [];

    public bool HasKey(string key) => Find(key) is not null;

    /// <summary>
    /// Null means that the key is absent; a stored empty string comes back as it is.
    /// </summary>
    public string? GetKey(string key) => Find(key)?.m_value;

    public void SetKey(string key, string value)
    {
        if (Find(key) is { } entry)
        {
            entry.m_value = value;
        }
        else
        {
            datas.Add(new RecordData { m_key = key, m_value = value });
        }
    }

    public void DeleteKey(string key)
    {
        if (Find(key) is { } entry)
        {
            datas.Remove(entry);
        }
    }

    private RecordData? Find(string key) => datas.Find(entry => entry.m_key == key);
}

public class RecordData
{
    public string m_key = "";
    public string m_value = "";
}

/// <summary>The keys of <see cref="RecordInfo"/>.</summary>
public enum eRecord
{
    None = 0,
}
