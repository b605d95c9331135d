namespace Cinnabar.Game.Tutorial;

/// <summary>
/// The overlay clears and the camera follows somebody to a place. The player may hold the speed button meanwhile.
/// </summary>
public sealed class CamFollowTutorial : BaseTutorial
{
    /// <summary>
    /// Seconds of the walk at the usual pace below which the speed button is not offered: it would come and go under the hand
    /// that reached for it, and a mere tap would seem to end the lesson that says to hold it.
    /// </summary>
    public const float LeastWalkToHurry = 2;

    private readonly CameraChase chase;
    private readonly Func<Vector3> findEndPoint;
    private readonly bool isOpenSpeedBtn;

    /// <param name="target">Looked for when the step starts; see <see cref="FollowTargets"/>.</param>
    /// <param name="e">Unless it is <see cref="Events.None"/>, this event ends the step instead of the arrival.</param>
    /// <param name="oft">From the target to the camera.</param>
    /// <param name="time">When positive, the step lasts at most this many seconds of game time.</param>
    public CamFollowTutorial(
        Func<SceneObject?> target, eFollowPoint posIndex, Events e, TutorialPanel pnl, Vector3 oft,
        float time = -1, bool isOpenSpeed = true)
        : base(pnl)
    {
        findEndPoint = () => EndPoints.Of(posIndex);
        chase = new CameraChase(this, target, findEndPoint, e, oft) { TimeLimit = time };
        isOpenSpeedBtn = isOpenSpeed;
    }

    /// <summary>Follows the target of an index of <see cref="FollowTargets.ByIndex"/>.</summary>
    public CamFollowTutorial(int _targetPath, eFollowPoint _posIndex, Events e, TutorialPanel pnl, Vector3 oft)
        : this(() => FollowTargets.ByIndex(_targetPath), _posIndex, e, pnl, oft)
    {
    }

    /// <summary>Follows the scene object of a name or a path.</summary>
    public CamFollowTutorial(
        string _targetPath, eFollowPoint _posIndex, Events e, TutorialPanel pnl, Vector3 oft,
        float time = -1, bool isOpenSpeed = true)
        : this(() => SceneObject.Find(_targetPath), _posIndex, e, pnl, oft, time, isOpenSpeed)
    {
    }

    /// <summary>Follows the prisoner in the named prison clothes; without <paramref name="has"/>, nobody.</summary>
    public CamFollowTutorial(bool has, eFollowPoint _posIndex, Events e, TutorialPanel pnl, Vector3 oft)
        : this(() => has ? FollowTargets.NamedPrisoner() : null, _posIndex, e, pnl, oft)
    {
    }

    /// <summary>Whom the camera follows.</summary>
    public SceneObject? Target => chase.Target;

    private MainPanelSpeedBtnEvent SpeedBtn => panel.m_panel.SpeedBtn;

    public override void Start()
    {
        panel.ShowMask(false, false);
        panel.ShowInfoTxt("");
        panel.ShowInfoContainer(false);
        panel.AddTapContinueCb(CountTap);
        chase.Start();
        SpeedBtn.Owner.SetActive(isOpenSpeedBtn && !isFinish && IsLongEnoughToHurry());
    }

    public override void Exit()
    {
        SpeedBtn.Owner.SetActive(false);
        SpeedBtn.AddBoostCallBack(true);
        Time.Scale = 1;
        panel.RemoveTapContinueCb(CountTap);
        chase.Stop();
    }

    private bool IsLongEnoughToHurry()
    {
        if (chase.TimeLimit > 0 && chase.TimeLimit < LeastWalkToHurry)
        {
            return false;
        }

        if (Target?.Get<BasePeopleCom>()?.agent is not { Speed: > 0 } agent)
        {
            return true;
        }

        return Target.Position.DistanceXZ(findEndPoint()) >= agent.Speed * LeastWalkToHurry;
    }
}
