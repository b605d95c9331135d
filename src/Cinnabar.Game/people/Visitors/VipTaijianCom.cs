/*
 * Brings the eunuch from birthPos to stayPos, where he reads until the offer is answered or he is
 * replaced, and then sends him home through VisitorHost.
 */
namespace Cinnabar.Game.People;

/// <summary>The eunuch from the palace, who reads while he waits with his gift.</summary>
public sealed class VipTaijianCom : VisitorHost
{
    public SceneObject birthPos = null!;
    public SceneObject stayPos = null!;
    public TaijianCom? taijianCom;

    protected override Component? Visitor => taijianCom;

    public void ShowTaijian()
    {
        HideTaijian();
        var eunuch = taijianCom = Prefabs.SpawnPerson<TaijianCom>("Reward/vip_taijian", birthPos.Position);
        eunuch.idleAnimName = "TaiJianRead";
        _ = Welcome(() => eunuch.MoveTo(stayPos.Position, () =>
        {
            // Done in the walk's callback, so he turns as stayPos does and opens the book at the
            // end of the walk.
            eunuch.Owner.Rotation = stayPos.Rotation;
            eunuch.ShowBook(true);
        }));
    }

    public void HideTaijian() => SendHome(ref taijianCom);

    public override void OnClicked() => HideTaijian();
}
