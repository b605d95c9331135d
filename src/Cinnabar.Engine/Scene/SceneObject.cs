namespace Cinnabar.Engine.Scene;

/// <summary>
/// A named node of the scene tree, with a transform and components. A new object is dormant: none of its hooks run, so a
/// dormant tree serves as a template. It comes alive when spawned, or when it is put under a live parent.
/// </summary>
public sealed partial class SceneObject(string name) : IMortal
{
    private bool destroyRequested;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool worldIsStale = true;

    private readonly List<SceneObject> children = [];

    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; } = Layer.Default;

    /// <summary>The world that the object lives in; null while it is dormant.</summary>
    public World? World { get; private set; }

    /// <summary>Rises with the moment of coming alive, so a lower number is an older object.</summary>
    public long Serial { get; private set; }

    /// <summary>On a root object: it survives scene changes.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>The object is live, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes an empty live object, at the top of the scene unless a parent is given.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Spawn(parent);

    /// <summary>Brings this dormant tree itself to life; its creation hooks run before the call returns.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent is not null)
        {
            SetParent(parent, keepWorldPose: false);
        }
        else if (World is null)
        {
            SpawnTogether([this]);
        }

        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Destroys the object and all below it at the end of the frame; a dormant object goes at once.</summary>
    public void Destroy()
    {
        if (World is null)
        {
            DestroyNow();
        }
        else if (!destroyRequested)
        {
            destroyRequested = true;
            World.AtFrameEnd(DestroyNow);
        }
    }

    /// <summary>Destroys the object without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        List<SceneObject> doomed = [.. Subtree()];
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
        {
            component.NotifyDestroyed();
        }

        foreach (var node in doomed)
        {
            node.IsDestroyed = true;
            node.components.ForEach(component => component.IsDestroyed = true);
        }

        Detach();
    }

    public override string ToString() => Path;

    /// <summary>All the roots are active before any hook runs, so hooks can find each other's objects.</summary>
    internal static void SpawnTogether(IReadOnlyList<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (var root in roots)
        {
            root.Enter(World.Current);
            World.Current.AddRoot(root);
            root.UpdateActiveFlags(affected);
        }

        affected.ForEach(component => component.Sync());
    }

    private void Enter(World world)
    {
        World = world;
        Serial = world.NextSerial();
        foreach (var child in children)
        {
            child.Enter(world);
        }
    }

    private void RefreshActivity()
    {
        if (IsActive != ShouldBeActive())
        {
            List<Component> affected = [];
            UpdateActiveFlags(affected);
            affected.ForEach(component => component.Sync());
        }
    }

    private bool ShouldBeActive() => World is not null && ActiveSelf && (Parent?.IsActive ?? true);

    private void UpdateActiveFlags(List<Component> affected)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.UpdateActiveFlags(affected);
        }
    }
}
