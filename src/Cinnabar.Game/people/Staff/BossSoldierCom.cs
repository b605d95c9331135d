/*
 * Turns a guard into a desk officer by swapping clips and ending his walk in a sitting state.
 */
namespace Cinnabar.Game.People;

/// <summary>A prison officer, who spends the shift at a desk.</summary>
public sealed class BossSoldierCom : SoldierCom
{
    public string sittingAnimName = Master.Sitting;
    public string walkingAnimName = People.Walk;

    public static BossSoldierCom GetSoldier(Vector3 birthPos) => Prefabs.SpawnPerson<BossSoldierCom>("BossSoldier", birthPos);

    public override void InitAnimName()
    {
        // Must come first: the base sets the plain guard's walk clip, which would otherwise
        // overwrite the officer's.
        base.InitAnimName();
        walkAnimName = walkingAnimName;
        sitAnimName = sittingAnimName;
    }

    public void GoToWorkPosAndSit(SceneObject pos) => MoveTo(pos.Position, () =>
    {
        // The walk can end a step short of the seat, so he is put on it before he sits.
        PlaceAt(pos);
        Sit();
    });
}
