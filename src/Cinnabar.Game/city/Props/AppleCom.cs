/*
 * Cycles an apple through Mini, Growing, Rip and Droping, then back to Mini. TreeCom starts the
 * growth and calls Drop, while Tick advances the two timed stages frame by frame. Owner carries
 * the scale, the fall and the spin, and appleGo carries the wobble. Landing pays coins and puts
 * the apple back at startPos for another round.
 */
namespace Cinnabar.Game.City;

/// <summary>The stages of an apple.</summary>
public enum eAppState
{
    Mini,
    Growing,
    Rip,
    Droping,
}

/// <summary>An apple that grows, wobbles when ripe, and turns into coins when it reaches the ground.</summary>
public sealed class AppleCom : Component
{
    private const float Gravity = 9.81f;
    private const float FastestSpin = 570;
    private const float IncomeShare = 0.1f;

    /// <summary>The apple is picked up once it falls below this.</summary>
    public SceneObject ground = null!;

    public SceneObject appleGo = null!;

    /// <summary>Its place on the tree.</summary>
    public SceneObject? startPos;

    /// <summary>The model's rest pose.</summary>
    public SceneObject appleTrans = null!;

    public eAppState appleState;

    private Vector3 velocity;
    private Vector3 spin;

    public float CountPreFrameGrowPercent() => Time.Delta / Const.APPLE_GROW_SEC;

    public void StartGrow() => appleState = eAppState.Growing;

    /// <summary>
    /// Acts on a ripe apple only; one that is still small, growing or already falling ignores the
    /// call.
    /// </summary>
    public void Drop()
    {
        if (appleState == eAppState.Rip)
        {
            appleState = eAppState.Droping;
            // The looped wobble may be stopped mid-swing, so the model is put back in its rest
            // pose before the fall.
            appleGo.StopTweens();
            appleGo.LocalPosition = appleTrans.LocalPosition;
            appleGo.LocalRotation = appleTrans.LocalRotation;
            velocity = Owner.Forward;
            spin = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * FastestSpin;
        }
    }

    public void DestroySelf()
    {
        // The coins come first, because Reset moves Owner away from the landing spot.
        CityCom.DropCoins(RankPropCom.ShareOfIncome(IncomeShare), Owner.Position);
        Reset();
    }

    public void Reset()
    {
        if (startPos is not null)
        {
            Owner.Position = startPos.Position;
            Owner.Rotation = startPos.Rotation;
            Owner.LocalScale = Vector3.Zero;
            appleState = eAppState.Mini;
        }
    }

    protected override void WhenCreated()
    {
        appleTrans = Owner.AddChild("AppleTrans", appleGo.LocalPosition);
        appleTrans.LocalRotation = appleGo.LocalRotation;
    }

    protected override void Tick()
    {
        if (appleState == eAppState.Growing)
        {
            Grow();
        }
        else if (appleState == eAppState.Droping)
        {
            Fall();
        }
    }

    private void Grow()
    {
        // With APPLE_GROW_SEC at 10, a frame of 0.02 seconds adds 0.002; the cap keeps a long
        // frame from overshooting full size.
        Owner.LocalScale = new Vector3(Math.Min(1, Owner.LocalScale.X + CountPreFrameGrowPercent()));
        if (Owner.LocalScale.X >= 1)
        {
            appleState = eAppState.Rip;
            appleGo.ShakeRotation(1.5f, 8).Eased(Ease.Linear).Looped();
        }
    }

    private void Fall()
    {
        velocity.Y -= Gravity * Time.Delta;
        Owner.Position += velocity * Time.Delta;
        Owner.Rotate(spin * Time.Delta);
        if (Owner.Position.Y < ground.Position.Y)
        {
            DestroySelf();
        }
    }
}
