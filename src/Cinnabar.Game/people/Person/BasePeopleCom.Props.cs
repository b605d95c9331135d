/*
 * Gives a person a bowl or a pair of sticks by cloning a template under the hand that InitMesh
 * found, and takes them away again. The bowl also swaps the stored walk and idle clip names, which
 * by itself plays nothing.
 */
namespace Cinnabar.Game.People;

public partial class BasePeopleCom
{
    public void AddBowl()
    {
        bowl = Hold("Items/bowl", leftHand, new(-0.1f, 0, 0), new(90, 0, 25));
        walkAnimName = Prisoner.WalkWithBowl;
        idleAnimName = Prisoner.StandWithBowl;
    }

    public void RemoveBowl()
    {
        // With no bowl in hand the clip names stay untouched, so a spare call cannot overwrite
        // names set elsewhere.
        if (bowl.IsAlive())
        {
            Drop(ref bowl);
            walkAnimName = People.Walk;
            idleAnimName = People.Stand;
        }
    }

    public void AddSticks()
    {
        // Clears the old pair first, or a second call would leave it in the hands with no field
        // pointing to it.
        RemoveSticks();
        rightStick = Hold("Items/stick", rightHand, new(0.169f, 0, 0.036f), new(0, 90, 0));
        leftStick = Hold("Items/stick", leftHand, new(-0.225f, 0, 0.036f), new(0, 90, 0));
    }

    public void RemoveSticks()
    {
        Drop(ref leftStick);
        Drop(ref rightStick);
    }

    /// <summary>The drumsticks that some looks are built with: passers-by hide them, plaintiffs keep them for the drum.</summary>
    protected IEnumerable<SceneObject> BuiltInSticks() =>
        Owner.Subtree().Where(part => part.Name.Contains("stick", StringComparison.Ordinal));

    private static void Drop(ref SceneObject? prop)
    {
        prop.IfAlive()?.Destroy();
        prop = null;
    }

    private SceneObject Hold(string template, SceneObject? hand, Vector3 position, Vector3 euler)
    {
        // A look without that hand carries the prop on the person's root, and the offsets then
        // count from there.
        var prop = Prefabs.Load(template).Instantiate(hand ?? Owner);
        prop.LocalPosition = position;
        prop.LocalEuler = euler;
        return prop;
    }
}
