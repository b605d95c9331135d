/*
 * Turns the wheel by the distance covered along the carriage's forward axis, so half a unit ahead
 * gives 60 degrees, reversing turns it back and a purely sideways shift leaves it still.
 */
namespace Cinnabar.Game.City;

/// <summary>Turns a wheel about its own z axis as its carriage moves.</summary>
public sealed class WheelCom : Component
{
    private const float DegreesPerUnit = 120;

    public Vector3 lastPos;
    public SceneObject carTrans = null!;

    protected override void WhenCreated()
    {
        lastPos = Owner.Position;
        carTrans = Owner.Parent ?? Owner;
    }

    protected override void Tick()
    {
        var moved = Owner.Position - lastPos;
        if (moved != Vector3.Zero)
        {
            Owner.Rotate(new Vector3(0, 0, Vector3.Dot(moved, carTrans.Forward) * DegreesPerUnit));
            lastPos = Owner.Position;
        }
    }
}
