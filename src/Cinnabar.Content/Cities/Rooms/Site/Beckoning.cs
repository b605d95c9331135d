using Cinnabar.Engine.Timing;

namespace Cinnabar.Content.Cities;

/// <summary>Bobs and swells its object gently, to ask for a tap. It keeps its pace at any game speed.</summary>
public sealed class Beckoning : Component
{
    private const float RadiansPerSecond = 3.5f;

    public float lift;
    public float swell;

    private Vector3 rest;

    protected override void WhenCreated() => rest = Owner.LocalPosition;

    protected override void Tick()
    {
        var wave = MathF.Sin(Time.Real * RadiansPerSecond);
        Owner.LocalPosition = rest + Vector3.UnitY * (lift * wave);
        Owner.LocalScale = new Vector3(1 + swell * wave);
    }
}
