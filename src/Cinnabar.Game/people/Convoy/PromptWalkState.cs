namespace Cinnabar.Game.People;

/// <summary>
/// A driver's walk round a horse and cart, to a corner or to where he gets on, whose arrival is looked at every frame: the
/// parked carts stand close, and one who stood on a corner or at the step until the next look stood in the cart beside it.
/// </summary>
public sealed class PromptWalkState(BasePeopleCom walker, Vector3 goal, Action callback)
    : BasePeopleWalkState(walker, goal, callback, null)
{
    protected override bool IsCheckDue() => true;
}
