namespace Cinnabar.Desktop.Rendering;

/// <summary>The things that may appear in a picture.</summary>
public readonly record struct Cast(
    IReadOnlyList<MeshRenderer> Meshes, IReadOnlyList<ParticleEmitter> Emitters, IReadOnlyList<Label> Signs)
{
    public bool IsEmpty => Meshes.Count + Emitters.Count + Signs.Count == 0;

    public static Cast Of(World world) =>
        new(world.Running<MeshRenderer>(), world.Running<ParticleEmitter>(), world.System<CanvasSystem>().WorldLabels);

    /// <summary>What is switched on in a tree, live or dormant.</summary>
    public static Cast Of(SceneObject tree) =>
        new(Enabled<MeshRenderer>(tree), Enabled<ParticleEmitter>(tree), Enabled<Label>(tree));

    private static List<T> Enabled<T>(SceneObject tree) where T : Component =>
        tree.GetAllBelow<T>().FindAll(part => part.Enabled);
}
