namespace Cinnabar.Game.Court;

/// <summary>Measures how long the lens rests over the hiding place that holds the item.</summary>
public sealed class ColliderTriggerCom : Component, ITriggerListener
{
    public const string HidingPlaceTag = "SearchCollider";

    public Image fillImg = null!;
    public Action? callback;
    public float stayTime;
    public float enterTime = float.MaxValue;

    /// <summary>The item is under the lens.</summary>
    public bool findObj;

    public void SetStayTimeAndCallback(float staySec, Action cb) => (stayTime, callback) = (staySec, cb);

    /// <summary>Stops counting until the next contact. The fill stays as it is.</summary>
    public void LoseSight() => (enterTime, findObj) = (float.MaxValue, false);

    public void WhenTriggerEntered(Collider other)
    {
        if (IsSought(other))
        {
            (enterTime, findObj) = (Time.Now, true);
        }
    }

    public void WhenTriggerLeft(Collider other)
    {
        if (IsSought(other))
        {
            LoseSight();
        }
    }

    protected override void Tick()
    {
        if (!findObj)
        {
            return;
        }

        var rested = Time.Now - enterTime;
        fillImg.Fill = Math.Clamp(rested / stayTime, 0, 1);
        if (rested > stayTime)
        {
            findObj = false;
            callback?.Invoke();
        }
    }

    private bool IsSought(Collider other) => callback is not null && other.Owner is { Tag: HidingPlaceTag, Children.Count: > 0 };
}
