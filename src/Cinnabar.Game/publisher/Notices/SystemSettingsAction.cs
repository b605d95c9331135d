namespace Cinnabar.Game.Publisher;

/// <summary>Leads to the system's screen for the game's permissions, on a machine that has one.</summary>
public sealed class SystemSettingsAction : Component
{
    /// <summary>A desktop has no such screen, and the game asks it for no permission.</summary>
    public void Start()
    {
    }
}
