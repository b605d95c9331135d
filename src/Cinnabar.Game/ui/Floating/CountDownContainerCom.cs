/*
 * Works the time left out from a stored end time whenever it is asked for, so there is no running
 * count to drift. Either SetProgress reads its model, Describe stores the name, the end and the
 * build length, and Show places the widget. Tick then rewrites the text each frame, and
 * RefreshLastSec, on a slower beat, sets the fill and shrinks the widget away at zero. A finish
 * event for the same building removes it at once.
 */
namespace Cinnabar.Game.UI;

/// <summary>The name and the time left of a room or a zone that is being built. It counts by the wall clock.</summary>
public sealed class CountDownContainerCom : FloatingWidget
{
    private const float CheckGap = 1;
    private const float SmallestPlate = 0.72f;
    private const float LargestPlate = 1.1f;

    public SceneObject plate = null!;
    public Label roomNameTxt = null!;
    public Label timeTxt = null!;
    public Image fillImg = null!;
    public float targetScale = 0.5f;
    public DateTime endCountDownTime;

    private readonly EventSubscriptions events = new();
    private Component? building;
    private float buildSeconds;
    private float lastCheckTime;

    protected override float BaseScale => targetScale;

    protected override bool EndsWithTarget => true;

    public void SetProgress(Vector3 offset, SceneObject target, BaseUnlockRoomCom room, bool changeScale, float scale)
    {
        var model = room.roomModel;
        Describe(room, model.GetRoomName(), model.GetCountdownTime(), model.GetAddCountdownTime());
        Show(offset, target, changeScale, scale);
    }

    public void SetProgress(Vector3 offset, SceneObject target, ZoneCom zone, bool changeScale, float scale)
    {
        var model = zone.model;
        Describe(zone, model.GetName(), model.GetCountdownTime(), model.GetAddCountdownTime());
        Show(offset, target, changeScale, scale);
    }

    public float GetLastSec() => endCountDownTime.SecondsLeft();

    /// <summary>
    /// The share still to go, so the fill drains: 30 seconds left of 120 gives 0.25.
    /// </summary>
    public float GetPercent() => GetLastSec() / buildSeconds;

    public string GetLastCountDownTimeStr() => TimeUtils.GetUnfinishedCountdownStr(GetLastSec());

    public void RefreshLastSec()
    {
        timeTxt.Text = GetLastCountDownTimeStr();
        fillImg.Fill = GetPercent();
        if (GetLastSec() <= 0)
        {
            ShrinkAway();
        }
    }

    /// <summary>The plate holds words, so whatever the zoom it stays readable and fits the screen.</summary>
    public override void ResetScale()
    {
        base.ResetScale();
        var scale = Owner.LocalScale.X;
        // Divides out the owner's scale, which multiplies the plate's: at 0.5 the plate gets 0.72
        // / 0.5 = 1.44 and shows at 0.72, and between the two limits it gets 1.
        plate.LocalScale = new Vector3(Math.Clamp(scale, SmallestPlate, LargestPlate) / scale);
    }

    protected override void WhenCreated()
    {
        GameEvents.OnRoomCountDownFinish.Subscribe(OnCountDownFinish, events);
        GameEvents.OnZoneCountDownFinish.Subscribe(OnCountDownFinish, events);
        // The end moves with the clock, as the time left is measured against it.
        GameEvents.OnClockMoved.Subscribe(by => endCountDownTime = endCountDownTime.Moved(by), events);
    }

    protected override void Tick()
    {
        if (isFinish)
        {
            return;
        }

        // The time left every frame, as the building's panel writes it, or the two stand a second apart.
        timeTxt.Text = GetLastCountDownTimeStr();
        if (Cadence.IsDue(ref lastCheckTime, CheckGap))
        {
            RefreshLastSec();
        }
    }

    protected override void WhenDestroyed() => events.Clear();

    private void Describe(Component roomOrZone, string name, string endTime, float seconds)
    {
        building = roomOrZone;
        buildSeconds = seconds;
        endCountDownTime = TimeUtils.GetDateTime(endTime);
        roomNameTxt.Text = name;
        timeTxt.Text = GetLastCountDownTimeStr();
    }

    private void Show(Vector3 offset, SceneObject target, bool followsZoom, float scale)
    {
        // Both are set before SetPosAndDuration, whose ResetScale reads targetScale through
        // BaseScale.
        changeScale = followsZoom;
        targetScale = scale;
        SetPosAndDuration(target, offset);
    }

    private void OnCountDownFinish(Component roomOrZone)
    {
        // The events tell of any room or zone, so only this one's own counts; a widget already
        // shrinking is left to finish.
        if (!isFinish && roomOrZone == building)
        {
            ToDestory();
        }
    }
}
