namespace Cinnabar.Game.City;

/// <summary>A seat at the chess board.</summary>
public sealed class LifeObjectChessCom : BaseLifeObjectCom;

/// <summary>The mat before the shrine.</summary>
public sealed class LifeObjectFoKanCom : BaseLifeObjectCom;

/// <summary>The place before the wooden dummy.</summary>
public sealed class LifeObjectWoodenDummyCom : BaseLifeObjectCom;

/// <summary>A place to stand about.</summary>
public sealed class LifeObjectIdleCom : BaseLifeObjectCom
{
    protected override void Begin(BasePeopleCom user) => user.Idle(2, Dice.Range(7f, 10f), true);
}

/// <summary>Sit-ups on a bed, unless its owner is asleep in it.</summary>
public sealed class LifeObjectSitupCom : BaseLifeObjectCom
{
    public override bool CanUse() => base.CanUse() && target?.people.IfAlive()?.GetCurrentState() is not PrisonerSleepState;
}

/// <summary>The toilet, behind a screen while in use.</summary>
public sealed class LifeObjectWCCom : BaseLifeObjectCom
{
    public SceneObject msk = null!;

    public override void Leave()
    {
        msk.SetActive(false);
        base.Leave();
    }

    protected override void Begin(BasePeopleCom user)
    {
        base.Begin(user);
        msk.SetActive(true);
    }
}
