/*
 * Hides the book once the mesh is set up and again as a walk begins through this MoveTo;
 * VipTaijianCom brings it out when he has reached his place.
 */
namespace Cinnabar.Game.People;

/// <summary>The eunuch, who puts his book away to walk.</summary>
public sealed class TaijianCom : BasePeopleCom
{
    public SceneObject? book;

    public override void InitMesh(string currentMeshName, bool deleteOthers)
    {
        base.InitMesh(currentMeshName, deleteOthers);
        book = FindPart("pCube3");
        ShowBook(false);
    }

    public override void MoveTo(Vector3 pos, Action? cb, Action? failCb)
    {
        ShowBook(false);
        base.MoveTo(pos, cb, failCb);
    }

    public void ShowBook(bool active) => book?.SetActive(active);
}
