namespace CFramework;

/// <summary>Relays its trigger's contacts to callbacks: those with other triggers to one set, those with solids to the other.</summary>
public sealed class Collider2DTriggerCom : Component, ITriggerListener
{
    public Action<Collider>? onTriggerEnter;
    public Action<Collider>? onTriggerStay;
    public Action<Collider>? onTriggerExit;
    public Action<Collider>? onCollisionEnter;
    public Action<Collider>? onCollisionStay;
    public Action<Collider>? onCollisionExit;

    private readonly List<Collider> contacts = [];

    public void WhenEntered(Collider other)
    {
        contacts.Add(other);
        (other.IsTrigger ? onTriggerEnter : onCollisionEnter)?.Invoke(other);
    }

    public void WhenLeft(Collider other)
    {
        contacts.Remove(other);
        (other.IsTrigger ? onTriggerExit : onCollisionExit)?.Invoke(other);
    }

    protected override void FixedTick()
    {
        contacts.RemoveAll(static other => !other.IsRunning);
        foreach (var other in contacts)
        {
            (other.IsTrigger ? onTriggerStay : onCollisionStay)?.Invoke(other);
        }
    }
}
