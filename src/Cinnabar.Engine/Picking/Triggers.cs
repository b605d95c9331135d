/*
 * Turns overlaps of world boxes into entered, held and left calls by comparing this frame's
 * contacts with the last frame's. In AfterLateTick, FindContacts rebuilds the list, then ended
 * contacts are told before held and new ones. A contact runs one way, from a listener to the other
 * collider, so two listening objects that touch get one each.
 */
namespace Cinnabar.Engine.Picking;

/// <summary>A component that hears what touches the collider on its own object.</summary>
public interface ITriggerListener
{
    SceneObject Owner { get; }

    void WhenTriggerEntered(Collider other) { }

    /// <summary>Each later frame of the contact.</summary>
    void WhenTriggerHeld(Collider other) { }

    /// <summary>The contact ended; the other may have been switched off or destroyed.</summary>
    void WhenTriggerLeft(Collider other) { }
}

/// <summary>Compares each listener's collider with all the others, once a frame.</summary>
internal sealed class Triggers : WorldSystem
{
    /// <summary>
    /// Shares its indices with the colliders in FindContacts, so the inner loop need not fetch the
    /// boxes again for every listener.
    /// </summary>
    private readonly List<Bounds> bounds = [];
    private List<Contact> touching = [];
    private List<Contact> touchedBefore = [];

    protected internal override void AfterLateTick()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // The swap must come first: this clears touching, which would otherwise still hold the
        // contacts to compare with.
        FindContacts();
        foreach (var contact in touchedBefore)
        {
            // A collider that stops running drops out of the new list, so its contacts end here
            // too; a listener that has itself stopped is not told.
            if (!touching.Contains(contact) && contact.Listener is Component { IsRunning: true })
            {
                Log.Guard(static contact => contact.Listener.WhenTriggerLeft(contact.Other), contact);
            }
        }

        foreach (var contact in touching)
        {
            Log.Guard(
                touchedBefore.Contains(contact)
                    ? static contact => contact.Listener.WhenTriggerHeld(contact.Other)
                    : static contact => contact.Listener.WhenTriggerEntered(contact.Other),
                contact);
        }
    }

    private void FindContacts()
    {
        touching.Clear();
        bounds.Clear();
        var listeners = World.Running<ITriggerListener>();
        var colliders = World.Running<Collider>();
        for (var i = 0; listeners.Count > 0 && i < colliders.Count; i++)
        {
            bounds.Add(colliders[i].WorldBounds);
        }

        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].Owner.Get<Collider>() is not { IsRunning: true } own)
            {
                continue;
            }

            var reach = own.WorldBounds;
            for (var j = 0; j < bounds.Count; j++)
            {
                // The owner test keeps a collider from touching itself or others on its object.
                if (reach.Overlaps(bounds[j]) && colliders[j].Owner != own.Owner && (own.IsTrigger || colliders[j].IsTrigger))
                {
                    touching.Add(new Contact(listeners[i], colliders[j]));
                }
            }
        }
    }

    private readonly record struct Contact(ITriggerListener Listener, Collider Other);
}
