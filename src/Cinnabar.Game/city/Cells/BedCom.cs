namespace Cinnabar.Game.City;

/// <summary>A bed. It belongs to its prisoner for his whole stay, so unlocked beds are the prison's capacity.</summary>
public sealed class BedCom : BaseUpgradeCom
{
    public SceneObject peopleLiedownPos = null!;
    public SceneObject triggerPos = null!;

    public Vector3 GetLiedownPos() => peopleLiedownPos.Position;

    public Quaternion GetLiedownRot() => peopleLiedownPos.Rotation;

    public Vector3 GetTriggerPos() => triggerPos.Position;

    public bool IsPeopleOnBed() =>
        people.IsAlive() && people.DistanceTo(GetLiedownPos()) < 1 && people.GetCurrentState() is PrisonerSleepState;
}
