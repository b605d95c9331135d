using System.Text.Json;

namespace CFramework;

/// <inheritdoc cref="ISaveManager"/>
public class SaveManager(ILoadManager loadMgr, SaveFactory saveFty) : ISaveManager
{
    public readonly SaveFactory saveFty = saveFty;

    /// <summary>While false nothing is written, so a tutorial that is interrupted rolls back.</summary>
    public bool canSave = true;

    public virtual void InitData<T>() where T : BaseSaveInfo, new()
    {
        if (!IsExist<T>())
        {
            Save(BaseSaveInfo.Defaulted<T>());
        }
    }

    public virtual void Save<T>(T data) where T : BaseSaveInfo
    {
        var key = GetPath<T>();
        if (key.Length == 0)
        {
            throw new InvalidOperationException("No save path Found!");
        }

        if (canSave)
        {
            PlayerPrefsHelper.SetData(key, data);
        }
    }

    public virtual T Load<T>() where T : BaseSaveInfo, new()
    {
        if (LoadStored<T>() is { } stored)
        {
            return stored;
        }

        InitData<T>();
        return BaseSaveInfo.Defaulted<T>();
    }

    /// <summary>Like <see cref="Load"/>, but null for a record that was never stored or is damaged beyond recovery.</summary>
    public T? LoadStored<T>() where T : BaseSaveInfo, new()
    {
        if (!IsExist<T>())
        {
            return null;
        }

        try
        {
            var record = new T();
            record.Fill(PlayerPrefsHelper.GetData<T>(GetPath<T>()));
            return record;
        }
        catch (Exception damage) when (damage is JsonException or InvalidDataException)
        {
            // The store sets the file aside and tells the player; the entry is then the last good one, or gone.
            Log.Warn($"The saved {GetPath<T>()} cannot be read: {damage.Message}");
            World.Current.Host.Preferences.RestoreLastGood(GetPath<T>());
            return LoadStored<T>();
        }
    }

    public virtual string GetPath<T>() where T : BaseSaveInfo => typeof(T).Name;

    public virtual void SetCanSave(bool csv) => canSave = csv;

    public virtual bool IsExist<T>() where T : BaseSaveInfo => PlayerPrefsHelper.IsExists(GetPath<T>());

    public void DeleteAllData() => PlayerPrefsHelper.DeleteAll();

    public virtual void Init() => InitData<PlayerInfo>();

    public virtual bool IsInited() => loadMgr.IsInited();
}
