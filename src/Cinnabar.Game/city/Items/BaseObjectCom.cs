namespace Cinnabar.Game.City;

/// <summary>Something in the city that one person at a time can take.</summary>
public class BaseObjectCom : Component
{
    public BasePeopleCom? people;

    public void Occupy(BasePeopleCom p) => people = p;

    public virtual void Release() => people = null;

    /// <summary>An occupant who has been destroyed leaves the place free.</summary>
    public virtual bool IsOccupied() => people.IsAlive();
}
