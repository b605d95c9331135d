namespace Cinnabar.Engine.Canvas;

/// <summary>Turns on and off with each click.</summary>
public sealed class Toggle : Control, IClickReceiver
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Mark?.SetActive(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void WhenClicked(PointerEvent pointer) => IsOn ^= IsUsable;

    protected internal override void WhenEnabled() => Mark?.SetActive(IsOn);
}
