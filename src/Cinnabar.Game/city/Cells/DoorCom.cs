namespace Cinnabar.Game.City;

/// <summary>A cell door. It stands open while one of the cell's own prisoners is in the doorway.</summary>
public sealed class DoorCom : Component, ITriggerListener
{
    private const float SwingTime = 0.5f;

    public SceneObject? doorGo;

    /// <summary>The angles of the open leaf.</summary>
    public Vector3 targetRot;

    public Vector3 originRot;
    public int inDoorPeople;

    // Only those who were counted in are counted out: a prisoner may learn his door while standing in it.
    private readonly HashSet<Collider> passing = [];

    public void Open()
    {
        if (++inDoorPeople > 0)
        {
            SetDoorGoOpen(true);
        }
    }

    public void Close()
    {
        if (--inDoorPeople <= 0)
        {
            SetDoorGoOpen(false);
        }
    }

    public void SetDoorGoOpen(bool isDoorOpen)
    {
        doorGo?.StopTweens();
        doorGo?.TurnLocalTo(isDoorOpen ? targetRot : originRot, SwingTime);
    }

    public void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.Get<PrisonerCom>()?.door == this && passing.Add(other))
        {
            Open();
        }
    }

    public void WhenTriggerLeft(Collider other)
    {
        if (passing.Remove(other))
        {
            Close();
        }
    }

    protected override void WhenStarted() => originRot = doorGo?.LocalEuler ?? originRot;
}
