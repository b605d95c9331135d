/*
 * Writes four shader parameters on every tick into the shadow materials found on the renderers
 * below its object. The list of materials is gathered on creation and again on each OnMeshChange
 * event, so Tick need not search the objects. The listener is held until the component is
 * destroyed.
 */
namespace CFramework;

/// <summary>Tells a model's projected-shadow materials where it stands and where the light comes from.</summary>
public sealed class ShadowController : Component
{
    private const string ShadowMaterial = "Custom/RuntimeShadow";

    private static readonly Vector4 Fade = new(1, 0.9f, 0.8f, 0.7f);

    /// <summary>The light shines along this object's forward axis.</summary>
    public SceneObject? m_Light;

    public Vector4 m_ShadowPlane = new(0, 0.4f, 0, 0);

    private List<Material> m_LstMat = [];

    protected override void WhenCreated()
    {
        CollectMaterials([]);
        EvtDispatcher.AddListener(Events.OnMeshChange, CollectMaterials);
    }

    protected override void WhenDestroyed() => EvtDispatcher.RemoveListener(Events.OnMeshChange, CollectMaterials);

    protected override void Tick()
    {
        // Without a living light the materials keep the values last written.
        if (!m_Light.IsAlive())
        {
            return;
        }

        foreach (var material in m_LstMat)
        {
            material.Parameters["_WorldPos"] = new Vector4(Owner.Position, 0);
            material.Parameters["_ShadowProjDir"] = new Vector4(m_Light.Forward, 0);
            material.Parameters["_ShadowPlane"] = m_ShadowPlane;
            material.Parameters["_ShadowFadeParams"] = Fade;
        }
    }

    /// <summary>
    /// Replaces the whole list, so materials of meshes that are gone drop out. The args are not
    /// read, which lets WhenCreated pass an empty array.
    /// </summary>
    private void CollectMaterials(object[] args) =>
        m_LstMat =
            Owner.GetAllBelow<MeshRenderer>().ConvertAll(part => part.Material).FindAll(used => used.Name == ShadowMaterial);
}
