namespace Cinnabar.Game.People;

/// <summary>A mouse that scurries from point to point, and is worth a gem to whoever taps it.</summary>
public sealed class MouseCom : BasePeopleCom, IClickable
{
    private const float Reach = 0.6f;
    private const float RemainsLinger = 2;

    /// <summary>Nearer than this to where someone is drawn, the mouse is seen in his feet.</summary>
    private const float Feet = 0.5f;

    /// <summary>The pace of a startled mouse, quicker than anyone walks, so that it is out from under a walker at once.</summary>
    private const float Dart = 7;

    public List<SceneObject> routeList = [];
    public int currentIndex;
    public MouseRootCom mouseRoot = null!;

    /// <summary>What is left behind; a hidden child until then.</summary>
    public SceneObject mouseDieEff = null!;

    private float lastCheckTime;
    private bool isCaught;

    /// <summary>
    /// The mouse's own dice. It runs off the moment someone is drawn in its feet, which comes a frame sooner or later, or not
    /// at all, at another frame rate; drawn from the world's dice, those runs would change what the court, the street and
    /// the prison draw next, and so what they earn.
    /// </summary>
    private Random dice = null!;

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

    /// <summary>Stands still on arrival, with the pause before its next fidget drawn from its own dice.</summary>
    public override void Idle() => Idle(5, Range(7f, 10f), false);

    protected override void WhenEnabled()
    {
        dice ??= Dice.Fork();
        MoveToCurrent(0);
    }


    protected override void Tick()
    {
        base.Tick();

        // A mouse never stays in someone's feet: one at rest runs off, one on its way darts out from under him. Of two mice on
        // one way, the younger darts ahead; were both to, they would run on inside each other.
        if (IsUnderfoot(Owner.Position, Feet) || IsOnAnOlderMouse())
        {
            if (agent is { IsWalking: true })
            {
                SetAgentSpeed(Dart);
            }
            else
            {
                Scurry();
            }
        }

        if (Cadence.IsDue(ref lastCheckTime, 1) && DistanceTo(routeList[currentIndex].Position) < Reach)
        {
            PlaceAt(routeList[currentIndex]);
            lastCheckTime += Range(1.5f, 3f);
            MoveToCurrent(Range(2, 5));
        }
    }

    private void Scurry()
    {
        if (!IsDestroyed && IsRunning)
        {
            // It runs to where nobody stands, nor the other mouse rests or runs, so that it comes to rest in the open.
            var open = routeList.Index().Where(point => point.Index != currentIndex
                && !IsUnderfoot(point.Item.Position, Feet * 2) && !IsTakenByAnother(point.Index))
                .Select(point => point.Index).ToList();
            currentIndex = open.Count > 0 ? open[Range(0, open.Count)] : Range(0, routeList.Count);
            SetAgentSpeed(Range(2, 5));
            MoveTo(routeList[currentIndex].Position);
        }
    }

    private int Range(int min, int max) => max <= min ? min : dice.Next(min, max);

    private float Range(float min, float max) => min + ((max - min) * dice.NextSingle());

    private bool IsOnAnOlderMouse() => mouseRoot.IfAlive()?.mouses.TakeWhile(other => other != this)
        .Any(other => other.IsAlive() && (other.agent?.Drawn ?? other.Owner.Position).DistanceXZ(Owner.Position) < Feet) ?? false;

    private bool IsTakenByAnother(int point) =>
        mouseRoot.IfAlive()?.mouses.Exists(other => other != this && other.IsAlive() && other.currentIndex == point) ?? false;

    private static bool IsUnderfoot(Vector3 point, float reach) => World.Current.Running<BasePeopleCom>().Any(person =>
        person is not MouseCom && person.IsAlive() && (person.agent?.Drawn ?? person.Owner.Position).DistanceXZ(point) < reach);
}
