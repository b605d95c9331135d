namespace Cinnabar.Game.People;

/// <summary>A line of people on fixed stand points. Whoever owns the line decides when to take its head.</summary>
public class QueueCom : Component
{
    private const float HeadReach = 0.55f;
    private const float PlaceReach = 0.7f;

    public SceneObject enterPos = null!;

    /// <summary>The stand points, head first. Their number is the capacity.</summary>
    public List<SceneObject> queuePos = [];

    public List<BasePeopleCom> peoples = [];
    public Action<BasePeopleCom>? onPeopleLeaveQueueCb;

    public bool IsInsde(BasePeopleCom p) => peoples.Contains(p);

    public BasePeopleCom? GetCurrentFirstPeople() => IsEmpty() ? null : peoples[0];

    public int GetCurrentPeopleNum() => peoples.Count;

    public int GetOpenQueuePosNum() => queuePos.Count - peoples.Count;

    public bool IsEmpty() => peoples.Count == 0;

    public virtual bool IsFull() => !IsEmpty() && GetOpenQueuePosNum() <= 0;

    public bool IsFirstPeopleInPosition() => !IsEmpty() && DistanceFromPlace(0) < HeadReach;

    public bool AllPeopleInPosition() => Enumerable.Range(0, peoples.Count).All(i => DistanceFromPlace(i) <= PlaceReach);

    public Vector3 GetLastPosInTheQueue() => queuePos[Math.Max(0, peoples.Count - 1)].Position;

    public Vector3 GetEnterPos() => enterPos.Position;

    /// <summary>Sends the person to the end of the line. A full line takes nobody, so callers ask first.</summary>
    public virtual void AddPeople(BasePeopleCom p)
    {
        if (IsFull() || IsInsde(p))
        {
            return;
        }

        peoples.Add(p);
        p.currentQueue = this;
        MoveToAndStandAt(p, queuePos[peoples.Count - 1]);
    }

    /// <summary>
    /// Takes the person off the list. Those behind stay where they stand, a place back from where the list now puts them: a
    /// line waits on its head standing at the first place, so whoever leaves a line that goes on uses
    /// <see cref="RemoveAndCloseUp"/>.
    /// </summary>
    public virtual void RemovePeople(BasePeopleCom p)
    {
        // Someone who stands in another line by now must not forget that one.
        if (p.currentQueue == this)
        {
            p.currentQueue = null;
        }

        peoples.Remove(p);
    }

    /// <summary>Takes the person off the list and walks those behind up, so that the line does not stall at the gap.</summary>
    public void RemoveAndCloseUp(BasePeopleCom p)
    {
        var gap = peoples.IndexOf(p);
        if (gap >= 0)
        {
            WalkUpBehind(gap);
            RemovePeople(p);
        }
    }

    /// <summary>Takes the head out of the line and answers it; null when there is none, or it no longer exists.</summary>
    public virtual BasePeopleCom? QueueMoveForward()
    {
        if (GetCurrentFirstPeople() is not { } first)
        {
            return null;
        }

        if (!first.IsAlive())
        {
            RemoveAndCloseUp(first);
            return null;
        }

        RemoveAndCloseUp(first);
        first.OnExitQueue(this);
        onPeopleLeaveQueueCb?.Invoke(first);
        return first;
    }

    public virtual void MoveToAndStandAt(BasePeopleCom p, SceneObject t) => p.MoveTo(t.Position, () =>
    {
        if (p.IsAlive() && t.IsAlive())
        {
            SetPeopleInPos(p, t);
            p.Idle(Dice.Range(3f, 5f), Dice.Range(6f, 8f), true);
        }
    });

    /// <summary>Puts a person of the line on their stand point without the walk.</summary>
    public void MakePeopleInPos(BasePeopleCom p)
    {
        if (peoples.IndexOf(p) is >= 0 and var place)
        {
            SetPeopleInPos(p, queuePos[place]);
        }
    }

    public void SetPeopleInPos(BasePeopleCom p, SceneObject t) => p.StandAt(t);

    /// <summary>Empties the list without telling the people.</summary>
    public void CleanPeoples() => peoples.Clear();

    protected float DistanceFromPlace(int index) => peoples[index].DistanceTo(queuePos[index].Position);

    private void WalkUpBehind(int gap)
    {
        for (var i = gap + 1; i < peoples.Count; i++)
        {
            MoveToAndStandAt(peoples[i], queuePos[i - 1]);
        }
    }
}
