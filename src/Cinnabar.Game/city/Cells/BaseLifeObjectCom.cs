namespace Cinnabar.Game.City;

/// <summary>A spot in a cell where a prisoner passes some time.</summary>
public class BaseLifeObjectCom : BaseObjectCom
{
    /// <summary>The item that must be unlocked for the spot to be used.</summary>
    public BaseUpgradeCom? target;

    public SceneObject peopleActivePos = null!;
    public SceneObject peopleEnterPos = null!;

    /// <summary>A clip, or several between commas.</summary>
    public string animName = "";

    public virtual bool CanUse() => !IsOccupied() && (target?.IsUnlocked() ?? true);

    /// <summary>The spot is taken now, not on arrival, so that two prisoners never head for the same one.</summary>
    public virtual void Enter(BasePeopleCom p, float duration)
    {
        people = p;
        p.MoveTo(peopleEnterPos.Position, () =>
        {
            if (people == p)
            {
                Begin(p);
            }
        });
    }

    public virtual void Leave() => Release();

    /// <summary>The user has arrived.</summary>
    protected virtual void Begin(BasePeopleCom user)
    {
        user.PlaceAt(peopleActivePos);
        user.PlayAnim(ClipChoice.Draw(animName));
    }
}
