namespace Cinnabar.Game.City;

/// <summary>The user pushes a millstone. He is attached to the bar, so he goes round with it.</summary>
public sealed class MilingTortureCom : BaseTortureCom
{
    /// <summary>A new level is a new mill, and counts as a use of its own.</summary>
    public override void PutPeopleInpositionAndStart(bool isUpgrade)
    {
        base.PutPeopleInpositionAndStart(false);
        Harness();
    }

    public override void OnPlay(float sec, bool isUpgrade)
    {
        base.OnPlay(sec, isUpgrade);
        Harness();
    }

    public override void OnEnd()
    {
        people.IfAlive()?.Owner.SetParent(null);
        base.OnEnd();
    }

    private void Harness()
    {
        if (ArrivedUser?.Owner is { } user)
        {
            user.SetParent(prisonerAnimPos[level]);
            user.LocalPosition = Vector3.Zero;
            user.LocalRotation = Quaternion.Identity;
        }
    }
}
