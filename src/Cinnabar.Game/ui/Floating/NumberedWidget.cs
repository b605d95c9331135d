namespace Cinnabar.Game.UI;

/// <summary>A floating widget that whoever raised it can close again by its bubble id.</summary>
public abstract class NumberedWidget : FloatingWidget
{
    public int id;

    public void SetID(int i) => id = i;

    public void OnDestroyInfluence(object[] args)
    {
        if ((int)args[0] == id)
        {
            CloseById();
        }
    }

    protected virtual void CloseById() => ToDestory();

    protected override void WhenCreated() => EvtDispatcher.AddListener(Events.OnDestroyBubble, OnDestroyInfluence);

    protected override void WhenDestroyed() => EvtDispatcher.RemoveListener(Events.OnDestroyBubble, OnDestroyInfluence);
}
