namespace Cinnabar.Game.UI;

/// <summary>A floating widget that whoever raised it can close again by its bubble id.</summary>
public abstract class NumberedWidget : FloatingWidget
{
    public int id;

    private readonly EventSubscriptions events = new();

    public void SetID(int i) => id = i;

    public void OnDestroyInfluence(int bubbleId)
    {
        if (bubbleId == id)
        {
            CloseById();
        }
    }

    protected virtual void CloseById() => ToDestory();

    protected override void WhenCreated() => GameEvents.OnDestroyBubble.Subscribe(OnDestroyInfluence, events);

    protected override void WhenDestroyed() => events.Clear();
}
