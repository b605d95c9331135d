namespace Cinnabar.Game.People;

public partial class BasePeopleCom
{
    public virtual void Sit() => ChangeState(new BasePeopleSitState(this));

    /// <summary>Walks to a seat, then sits down facing its way: how the magistrate and the clerk take their places.</summary>
    public void GotoWorkingPosAndSit(Vector3 pos, Quaternion rot) => MoveTo(pos, () => SitAtPosAndRot(pos, rot));

    /// <summary>Sits down on a seat at once, facing its way.</summary>
    public void SitAtPosAndRot(Vector3 pos, Quaternion rot)
    {
        PlaceAt(pos, rot);
        Sit();
    }

    public virtual void Idle() => Idle(5, Dice.Range(7f, 10f), false);

    /// <param name="keepIdleSec">Seconds before the first fidget.</param>
    /// <param name="animGap">Roughly the seconds between later ones.</param>
    /// <param name="canPlayOtherAnim">Whether the person fidgets at all.</param>
    public virtual void Idle(float keepIdleSec, float animGap, bool canPlayOtherAnim) =>
        ChangeState(new BasePeopleIdleState(this, keepIdleSec, animGap, canPlayOtherAnim));

    public void MoveTo(Vector3 pos, Action? cb = null) => MoveTo(pos, cb, null);

    /// <summary>Walks there. <paramref name="failCb"/> runs when something else replaces the walk before it arrives.</summary>
    public virtual void MoveTo(Vector3 pos, Action? cb, Action? failCb) =>
        ChangeState(new BasePeopleWalkState(this, pos, cb, failCb));

    /// <summary>
    /// Stops on a point of the walkable ground, facing its way. Unlike <see cref="PlaceAt(SceneObject)"/> the person stays a
    /// walker who stands, so that those who walk past, as up a line he waits in, step round him rather than through him.
    /// </summary>
    public void StandAt(SceneObject point)
    {
        Halt();
        Owner.Position = point.Position;
        Owner.Rotation = point.Rotation;
        SetAgentEnable(true);
    }

    /// <summary>Takes the person off the walkable ground and puts them on a point, facing its way.</summary>
    public void PlaceAt(SceneObject point) => PlaceAt(point.Position, point.Rotation);

    /// <inheritdoc cref="PlaceAt(SceneObject)"/>
    public void PlaceAt(Vector3 position, Quaternion rotation)
    {
        SetAgentEnable(false);
        Owner.Position = position;
        Owner.Rotation = rotation;
    }

    /// <summary>The distance in the ground plane.</summary>
    public float DistanceTo(Vector3 point) => Owner.Position.DistanceXZ(point);

    public bool IsWithin(Vector3 point, float distance) => DistanceTo(point) <= distance;

    public void SetAgentEnable(bool enable) => agent?.Enabled = enable;

    public void SetAgentSpeed(float speed) => agent?.Speed = speed;

    public void SetDestination(Vector3 pos) => agent?.GoTo(pos);

    public Vector3 GetDestin() => agent?.Destination ?? Owner.Position;

    /// <summary>Stops the feet, without a change of state.</summary>
    public void Halt()
    {
        if (agent is { Enabled: true })
        {
            agent.Stop();
        }
    }
}
