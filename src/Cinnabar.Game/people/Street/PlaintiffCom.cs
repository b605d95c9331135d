namespace Cinnabar.Game.People;

/// <summary>A civilian who brings a case; also the figure in which a released prisoner walks away.</summary>
public sealed class PlaintiffCom : BasePeopleCom
{
    public bool hasComplain;
    public string plaintiffHitDrumAnimName = People.Drumming;
    public List<SceneObject> drumSticks = [];

    /// <summary>The accused, who walks and queues with the plaintiff.</summary>
    public CriminalCom? follower;

    public override void InitMesh(string currentMeshName, bool deleteOthers)
    {
        base.InitMesh(currentMeshName, deleteOthers);
        drumSticks.AddRange(BuiltInSticks());
        RemoveSticks();
    }

    public void ShowStick(bool show)
    {
        if (show)
        {
            AddSticks();
        }
        else
        {
            RemoveSticks();
        }
    }

    public void HitDrum(Vector3 pos) => PlayAnim(plaintiffHitDrumAnimName);
}
