/*
 * Starts the sitting clip on entry and does nothing per frame, so the change to another state
 * comes from outside.
 */
namespace Cinnabar.Game.People;

/// <summary>Sitting, until told otherwise.</summary>
public sealed class BasePeopleSitState(BasePeopleCom people) : BaseState
{
    public override void Enter() => people.PlayAnim(people.sitAnimName);
}
