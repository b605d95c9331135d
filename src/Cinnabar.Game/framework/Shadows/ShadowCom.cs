namespace CFramework;

/// <summary>A blob shadow on the ground beneath its target, smaller the higher the target is.</summary>
public sealed class ShadowCom : Component
{
    public const string PROPRETY_SHADOW_PATH = "BallShadow";

    private const float Clearance = 0.01f;

    public Ground? m_ground;
    public SceneObject? m_target;

    /// <summary>The shadow's scale while the target touches the ground.</summary>
    public float m_plusValue = 2.5f;

    public Layer groundLayer;

    /// <summary>Puts a new shadow in the scene.</summary>
    public static SceneObject CreateShadow(float p, SceneObject t, Ground g)
    {
        // A copy each time: the loaded template is shared, and two targets would fight over it.
        var template =
            World.Current.Assets.Need<SceneObject>(PathUtils.GetResourceResourcePath(eAssetType.Prefab, PROPRETY_SHADOW_PATH));
        var shadow = template.Instantiate().GetOrAdd<ShadowCom>();
        (shadow.m_plusValue, shadow.m_target, shadow.m_ground) = (p, t, g);
        return shadow.Owner;
    }

    public void SetGroundLayer(Layer l) => groundLayer = l;

    protected override void FixedTick()
    {
        if (m_target.IsAlive() && m_ground is not null)
        {
            Owner.Position = m_target.Position with { Y = m_ground.GetYByPos(Owner.Position) + Clearance };
            var height = Math.Max(0, m_target.Position.Y - Owner.Position.Y);
            Owner.LocalScale = new Vector3(m_target.IsActive ? m_plusValue / (height + 1) : 0);
        }
    }
}
