namespace Cinnabar.Game.City;

/// <summary>A spot that lends its user something to hold in his right hand.</summary>
public abstract class HandPropLifeObjectCom : BaseLifeObjectCom
{
    /// <summary>Made on first use, and again if its holder left the prison with it.</summary>
    protected SceneObject? Prop { get; private set; }

    protected abstract SceneObject PropTemplate { get; }

    public override void Enter(BasePeopleCom p, float duration)
    {
        Prop = Prop.IfAlive() ?? PropTemplate.Instantiate(Owner);
        Prop.SetActive(true);
        Prop.SetParent(p.rightHand ?? p.Owner, keepWorldPose: false);
        Prop.LocalPosition = Vector3.Zero;
        Prop.LocalRotation = Quaternion.Identity;
        base.Enter(p, duration);
    }

    public override void Leave()
    {
        Prop?.SetActive(false);
        Prop?.SetParent(Owner, keepWorldPose: false);
        base.Leave();
    }
}

/// <summary>A place to read.</summary>
public sealed class LifeObjectReadCom : HandPropLifeObjectCom
{
    public SceneObject bookPrefab = null!;

    public SceneObject? book => Prop;

    protected override SceneObject PropTemplate => bookPrefab;
}

/// <summary>A place to write.</summary>
public sealed class LifeObjectWriteCom : HandPropLifeObjectCom
{
    public SceneObject penPrefab = null!;

    public SceneObject? pen => Prop;

    protected override SceneObject PropTemplate => penPrefab;
}
