namespace Cinnabar.Game.City;

/// <summary>The drum at the gate, which a plaintiff beats to ask for a hearing.</summary>
public sealed class DrumCom : BaseObjectCom
{
    public SceneObject standingPos = null!;

    /// <summary>Where the accused waits while his plaintiff beats the drum.</summary>
    public SceneObject waitingPos = null!;
    public bool isWorkingTime = true;

    public Vector3 GetStandingPos() => standingPos.Position;

    public Quaternion GetStandingRot() => standingPos.Rotation;

    public Vector3 GetWaitingPos() => waitingPos.Position;

    public void SetIsWorking(bool w) => isWorkingTime = w;

    public bool IsWorking() => isWorkingTime;
}
