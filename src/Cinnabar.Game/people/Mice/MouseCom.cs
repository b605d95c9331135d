namespace Cinnabar.Game.People;

/// <summary>A mouse that scurries from point to point, and is worth a gem to whoever taps it.</summary>
public sealed class MouseCom : BasePeopleCom, IClickable
{
    private const float Reach = 0.6f;
    private const float RemainsLinger = 2;

    public List<SceneObject> routeList = [];
    public int currentIndex;
    public MouseRootCom mouseRoot = null!;

    /// <summary>What is left behind; a hidden child until then.</summary>
    public SceneObject mouseDieEff = null!;

    private float lastCheckTime;
    private bool isCaught;

    /// <summary>Runs to a random point after the delay. Of several pending requests only the first counts.</summary>
    public void MoveToCurrent(float delay) => SupportBehavior.inst?.AddCbAfter(delay, Scurry);

    public void OnClick()
    {
        // The mouse lasts until the end of the frame, long enough for a second tap.
        if (isCaught)
        {
            return;
        }

        isCaught = true;
        mouseDieEff.SetActive(true);
        mouseDieEff.SetParent(null);
        mouseDieEff.ScaleTo(0, 1).After(RemainsLinger).Then(mouseDieEff.Destroy);
        GameEvents.OnGemEff.Raise(Owner.Position, eGemEffType.Small);
        DataStatic.player.AddGem(1);
        mouseRoot.DestroyMouse(this);
    }

    protected override void WhenEnabled() => MoveToCurrent(0);

    protected override void Tick()
    {
        base.Tick();
        if (Cadence.IsDue(ref lastCheckTime, 1) && DistanceTo(routeList[currentIndex].Position) < Reach)
        {
            PlaceAt(routeList[currentIndex]);
            lastCheckTime += Dice.Range(1.5f, 3f);
            MoveToCurrent(Dice.Range(2, 5));
        }
    }

    private void Scurry()
    {
        if (!IsDestroyed && IsRunning)
        {
            currentIndex = Dice.Range(0, routeList.Count);
            SetAgentSpeed(Dice.Range(2, 5));
            MoveTo(routeList[currentIndex].Position);
        }
    }
}
