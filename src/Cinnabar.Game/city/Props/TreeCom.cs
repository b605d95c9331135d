/*
 * Drives its apples through their own state: a timed check in Tick sets a random Mini apple
 * growing, and a tap calls Drop on them all. The apples then ripen, fall and reset by themselves.
 * RankPropCom controls when the tree appears.
 */
namespace Cinnabar.Game.City;

/// <summary>An apple tree. It ripens one apple at a time, and a tap shakes the ripe ones down.</summary>
public sealed class TreeCom : RankPropCom, IClickable
{
    private const float BudGap = 2;

    public List<AppleCom> apples = [];

    /// <summary>The model that shakes.</summary>
    public SceneObject treeGo = null!;

    public Vector3 initTreeRot;
    public float lastCheckTime;

    protected override int RankNeeded => Const.APPLE_TREE_UNLOCK_LV;

    public void OnClick()
    {
        apples.ForEach(apple => apple.Drop());
        treeGo.StopTweens();
        // Going back to the starting rotation keeps repeated taps from adding up to a lasting
        // tilt.
        treeGo.Euler = initTreeRot;
        treeGo.ShakeRotation(0.3f, 5);
    }

    public void SelectOneAppleGrow()
    {
        if (!apples.Exists(apple => apple.appleState == eAppState.Growing))
        {
            RandomUtils.GetRand(apples.FindAll(apple => apple.appleState == eAppState.Mini))?.StartGrow();
        }
    }

    protected override void WhenStarted()
    {
        initTreeRot = treeGo.Euler;
        foreach (var apple in apples.Where(apple => apple.startPos is null))
        {
            apple.startPos = Owner.AddChild("StartPos", Owner.ToLocal(apple.Owner.Position));
            apple.startPos.Rotation = apple.Owner.Rotation;
            // Reset does nothing without startPos, so the marker has to be made and turned first.
            apple.Reset();
        }

        base.WhenStarted();
    }

    protected override void Tick()
    {
        if (Cadence.IsDue(ref lastCheckTime, BudGap))
        {
            SelectOneAppleGrow();
        }
    }
}
