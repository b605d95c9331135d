namespace Cinnabar.Game.People;

/// <summary>Looks after one kind of visitor, of whom at most one is about.</summary>
public abstract class VisitorHost : Component
{
    private const float SetOutDelay = 0.1f;

    protected abstract Component? Visitor { get; }

    /// <summary>The offer has been answered: the visitor leaves.</summary>
    public abstract void OnClicked();

    public void SetColliderActive(bool active) =>
        Visitor.IfAlive()?.Owner.GetBelow<BonusTriggerCom>(includeInactive: true)?.SetCanClick(active);

    /// <summary>Makes the new visitor tappable, and a moment later has them set out, unless already sent away.</summary>
    protected async Routine Welcome(Action setOut)
    {
        var visitor = Visitor;
        SetColliderActive(true);
        await Wait.Real(SetOutDelay, visitor);
        if (visitor == Visitor)
        {
            setOut();
        }
    }

    protected void SendHome<T>(ref T? visitor) where T : BasePeopleCom
    {
        SetColliderActive(false);
        visitor.IfAlive()?.GoBackToBirthPosAndDie();
        visitor = null;
    }
}
