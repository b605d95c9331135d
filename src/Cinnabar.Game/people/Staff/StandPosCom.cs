namespace Cinnabar.Game.People;

/// <summary>A guard's post. One that belongs to a zone is manned only once the zone is open.</summary>
public sealed class StandPosCom : Component
{
    public ZoneCom? targetZone;

    public bool CanUse() => targetZone.IfAlive()?.IsUnlocked() ?? true;
}
