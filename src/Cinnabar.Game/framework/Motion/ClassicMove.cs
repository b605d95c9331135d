/*
 * Start-up scales the two direction vectors by random speeds, and each tick applies them over the
 * frame's time. Movement follows the current rotation, so spinning can bend the path.
 */
namespace CFramework;

/// <summary>Drifts and spins its object along its own axes, at speeds drawn once.</summary>
public sealed class ClassicMove : Component
{
    public Vector3 moveDirection = Vector3.UnitZ;
    public float minMoveSpeed = 5;
    public float maxMoveSpeed = 15;
    public bool useRotate;
    public Vector3 rotateAngle = Vector3.UnitZ;
    public float minRotateSpeed = 120;
    public float maxRotateSpeed = 360;

    protected override void WhenStarted()
    {
        // Overwrites the public field: from here on it holds a velocity, so a later assignment
        // must include the speed.
        moveDirection *= Dice.Range(minMoveSpeed, maxMoveSpeed);
        rotateAngle *= Dice.Range(minRotateSpeed, maxRotateSpeed);
    }

    protected override void Tick()
    {
        Owner.Position += Vector3.Transform(moveDirection, Owner.Rotation) * Time.Delta;
        if (useRotate)
        {
            Owner.Rotate(rotateAngle * Time.Delta);
        }
    }
}
