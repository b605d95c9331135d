namespace CFramework;

/// <summary>Turns its object the way it is moving. On its first frame it faces away from the origin.</summary>
public class LookatFrontCom : Component
{
    protected Vector3 LastPos { get; private set; }

    protected virtual bool KnowsItsWay => true;

    protected override void Tick()
    {
        if (KnowsItsWay)
        {
            Owner.LookAtXZ(Owner.Position + (Owner.Position - LastPos).Normalized());
        }

        LastPos = Owner.Position;
    }
}

/// <summary>Turns its object the way it is moving, from its second frame on.</summary>
public sealed class FaceToForwardCom : LookatFrontCom
{
    protected override bool KnowsItsWay => LastPos != Vector3.Zero;
}
