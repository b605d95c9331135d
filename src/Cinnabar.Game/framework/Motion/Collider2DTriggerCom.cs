namespace CFramework;

/// <summary>
/// Relays its trigger's contacts to callbacks: those with other triggers to one set, those with solids to the other.
/// </summary>
public sealed class Collider2DTriggerCom : Component, ITriggerListener
{
    public Action<Collider>? onTriggerEnter;
    public Action<Collider>? onTriggerStay;
    public Action<Collider>? onTriggerExit;
    public Action<Collider>? onCollisionEnter;
    public Action<Collider>? onCollisionStay;
    public Action<Collider>? onCollisionExit;

    public void WhenTriggerEntered(Collider other) => (other.IsTrigger ? onTriggerEnter : onCollisionEnter)?.Invoke(other);

    public void WhenTriggerHeld(Collider other) => (other.IsTrigger ? onTriggerStay : onCollisionStay)?.Invoke(other);

    public void WhenTriggerLeft(Collider other) => (other.IsTrigger ? onTriggerExit : onCollisionExit)?.Invoke(other);
}
