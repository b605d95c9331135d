using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.People;

/// <summary>A horse that finds its own way, and a body, one model per level, that trails behind it.</summary>
public sealed partial class CarriageCom : BaseUpgradeCom
{
    public NavAgent horseAgent = null!;
    public SceneObject horse = null!;

    /// <summary>How far the body trails behind the horse.</summary>
    public float distance;

    public Vector3 targetPosition;
    public bool isMoving;
    public int maxPrisonerNum;
    public AnimCom? horseAnimCom;

    /// <summary>The driver's model at each level.</summary>
    public List<SceneObject> soldier = [];

    /// <summary>Where the driver gets on and off.</summary>
    public SceneObject triggerPos = null!;

    private Routine? drive;

    /// <summary>The waypoint that the carriage drives to.</summary>
    private Vector3 headingFor;

    public override void SetLv(UpgradeModel model, int lv)
    {
        base.SetLv(model, lv);
        SetActive(lv >= 0);
    }

    public SceneObject GetCurrentLvSoldier() => soldier[level];

    public void SetSoldierOnCar(bool onCar) => GetCurrentLvSoldier().SetActive(onCar);

    public bool IsSoldierOnCar() => GetCurrentLvSoldier().IsActive;

    public void SetActive(bool active) => Owner.SetActive(active);

    public void PlayHorseIdleAnim() => horseAnimCom.IfAlive()?.Play("HorseIdle");

    public void PlayHorseWalkAnim() => horseAnimCom.IfAlive()?.Play("HorseWalk");

    public Vector3 GetTargetVec() => targetPosition;

    /// <summary>Draws the body after the horse: the further off it is, the more of the gap it closes.</summary>
    public void CountCarPosition(bool immediately)
    {
        if (GetCurrentLevelGo() is not { } body)
        {
            return;
        }

        var behind = Behind(body);
        body.LookAtXZ(horse.Position);
        targetPosition = (horse.Position + (behind * distance)) with { Y = body.Position.Y };
        var share = immediately ? 1 : Math.Min(1, targetPosition.DistanceXZ(body.Position) * Time.TunedFrames);
        var (position, rotation) = (Vector3.Lerp(body.Position, targetPosition, share), body.Rotation);

        // Every level moves along, so that an upgrade never shifts the carriage.
        foreach (var model in levels)
        {
            model.Position = position;
            model.Rotation = rotation;
        }
    }

    protected override void WhenStarted()
    {
        if (!isMoving)
        {
            PlayHorseIdleAnim();
        }
    }

    // A drive is done a little short of its last point, and the horse walks the rest: the cart comes along, or it was left
    // askew in its bay, with a wheel in the next bay's way and out of where walkers look for it.
    protected override void LateTick()
    {
        if (isMoving)
        {
            HoldOrGoOn(headingFor);
        }

        if (isMoving || (horseAgent.IsAlive() && horseAgent.IsWalking))
        {
            CountCarPosition(false);
        }
    }
}
