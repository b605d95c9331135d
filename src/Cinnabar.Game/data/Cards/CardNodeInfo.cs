namespace Cinnabar.Game.Data;

/// <summary>The saved state of one card. A new record already holds its defaults.</summary>
public sealed class CardNodeInfo : BaseSaveInfo
{
    public int Id;
    public int Level;
    public int ExperienceValue;
    public bool IsNew = true;
    public bool IsAssigned;

    /// <summary>By city id, whether the card is at work there.</summary>
    public Dictionary<string, bool> AssignedWorlds = new() { ["0"] = false, ["1"] = false, ["2"] = false };

    public override void InitDefault()
    {
    }

    public void Init(CardData data) => Id = data.Id;
}
