namespace Cinnabar.Content.Panels;

/// <summary>How a party is shown in the hearing's pictures.</summary>
public enum PartyPose
{
    Pleading,
    Freed,
    Jailed,
}
