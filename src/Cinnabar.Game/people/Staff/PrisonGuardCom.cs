namespace Cinnabar.Game.People;

/// <summary>A guard who is part of the scenery.</summary>
public sealed class PrisonGuardCom : BasePeopleCom
{
    public void BackToStandingPos() { }
}
