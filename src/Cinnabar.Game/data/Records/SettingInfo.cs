namespace Cinnabar.Game.Data;

/// <summary>The player's switches.</summary>
public sealed class SettingInfo : BaseSaveInfo
{
    public bool vibrate;
    public bool sound;
    public bool bgm;

    /// <summary>Whether personalised adverts are allowed.</summary>
    public bool privacy = true;

    public override void InitDefault() => vibrate = sound = bgm = privacy = true;
}
