namespace Cinnabar.Game.Data;

/// <summary>Names the file of a record that is kept outside the preference store.</summary>
public class SaveFactory
{
    public virtual string GetPath<T>() => World.Current.Host.DataFolder + typeof(T).Name switch
    {
        nameof(PlayerInfo) => "/playerinfo.sav",
        nameof(SettingInfo) => "/setting.sav",
        nameof(PlayerRecordInfo) => "/playerrecord.sav",
        var other => throw new InvalidOperationException("No path for this type:" + other),
    };
}
