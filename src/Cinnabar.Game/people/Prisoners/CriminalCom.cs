namespace Cinnabar.Game.People;

/// <summary>A person under arrest: the accused in court, or a convict on the way to prison.</summary>
public class CriminalCom : BasePeopleCom
{
    public SceneObject? rope;

    public override void InitMesh(string currentMeshName, bool deleteOthers)
    {
        base.InitMesh(currentMeshName, deleteOthers);
        foreach (var part in meshRoot!.Subtree().Where(part => part.Name.StartsWith("rope", StringComparison.Ordinal)))
        {
            part.SetActive(false);
            rope = part;
        }

        InitAnimName();
    }
}
