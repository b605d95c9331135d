/*
 * Holds string pairs in a list that is saved as a whole, with every lookup going through Find.
 */
namespace CFramework;

public sealed class RecordData
{
    public string m_key = "";
    public string m_value = "";
}

/// <summary>A saved list of keys and values.</summary>
public sealed class RecordInfo : BaseSaveInfo
{
    public List<RecordData> datas = [];

    public override void InitDefault()
    {
    }

    public bool HasKey(string key) => Find(key) is not null;

    public string? GetKey(string key) => Find(key)?.m_value;

    /// <summary>
    /// Overwrites an existing entry instead of adding a second, which keeps keys unique.
    /// </summary>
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

    /// <summary>
    /// Scans from the start and matches case exactly; null means no such key.
    /// </summary>
    private RecordData? Find(string key) => datas.Find(entry => entry.m_key == key);
}
