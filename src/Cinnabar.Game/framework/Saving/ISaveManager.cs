namespace CFramework;

/// <summary>Keeps each root save record as JSON in the preference store, under its class name.</summary>
public interface ISaveManager : IMgr
{
    /// <summary>Stores the record's defaults unless it has an entry.</summary>
    void InitData<T>() where T : BaseSaveInfo, new();

    void Save<T>(T data) where T : BaseSaveInfo;

    /// <summary>A new record: the defaults, with the stored values merged in.</summary>
    T Load<T>() where T : BaseSaveInfo, new();

    string GetPath<T>() where T : BaseSaveInfo;

    void SetCanSave(bool csv);

    bool IsExist<T>() where T : BaseSaveInfo;
}
