namespace Cinnabar.Game.Data;

/// <summary>The saved state of a zone.</summary>
public sealed class ZoneInfo : BaseSaveInfo
{
    public bool isUnlocked;
    public int dataId;

    /// <summary>The zone's position in its prison's list.</summary>
    public int id;

    public bool isCountdown;
    public string countdownTime = null!;

    public override void InitDefault() => isUnlocked = isCountdown = false;

    public void SetId(int did, int i)
    {
        dataId = did;
        id = i;
    }
}
