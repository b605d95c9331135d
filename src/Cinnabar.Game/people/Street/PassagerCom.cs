namespace Cinnabar.Game.People;

/// <summary>A passer-by, who strolls down the street once in a random look.</summary>
public sealed class PassagerCom : BasePeopleCom
{
    private const float StrollSpeed = 3.5f;

    public override void InitAgent()
    {
        base.InitAgent();
        SetAgentSpeed(StrollSpeed);
    }

    public void WalkToAndDie(Vector3 pos) => SwitchTask(new PassagerWalkToAndDieTask(this, pos));

    protected override void WhenCreated()
    {
        base.WhenCreated();
        RandomSelectMesh();
        foreach (var part in BuiltInSticks())
        {
            part.SetActive(false);
        }
    }
}
