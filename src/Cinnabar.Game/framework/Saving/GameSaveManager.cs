namespace CFramework;

/// <summary>The keys of <see cref="RecordInfo"/>, stored by name.</summary>
public enum eRecord
{
    None,
}

/// <summary>The save store, plus a record of loose values that belong to no model.</summary>
public sealed class GameSaveManager(ILoadManager loadMgr, SaveFactory saveFty) : SaveManager(loadMgr, saveFty)
{
    public RecordInfo recordData = null!;

    public override void Init()
    {
        SaveContents.Check(World.Current.Host.Preferences);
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

    /// <summary>Takes effect in the store with the next <see cref="SetRecord"/>.</summary>
    public void DeleteKey(eRecord key) => recordData.DeleteKey(key.ToString());
}
