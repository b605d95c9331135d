/*
 * Brings the lady from birthPos to stayPos and sends her home through VisitorHost.
 */
namespace Cinnabar.Game.People;

/// <summary>The lady who comes to visit a prisoner, with a bribe.</summary>
public sealed class VipWomanCom : VisitorHost
{
    public SceneObject birthPos = null!;
    public SceneObject stayPos = null!;
    public BasePeopleCom? womanCom;

    protected override Component? Visitor => womanCom;

    public void ShowWoman()
    {
        HideWoman();
        var lady = womanCom = Prefabs.SpawnPerson<BasePeopleCom>("Reward/vip_woman", birthPos.Position);
        lady.idleAnimName = "PeopleTanjian";
        // Welcome reads womanCom through Visitor, so the field is set first; if it changes within
        // the 0.1 second delay, she does not set out.
        _ = Welcome(() => lady.MoveTo(stayPos.Position));
    }

    public void HideWoman() => SendHome(ref womanCom);

    public override void OnClicked() => HideWoman();
}
