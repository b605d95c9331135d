namespace Cinnabar.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the colours of this one object.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added to this one object.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>It hardly ever moves, so it may be merged with its neighbours and its shadow kept.</summary>
    public bool Still { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>What lies behind it shows through, by its material or because its tint has been faded.</summary>
    public bool IsBlended => Material.Transparent || Tint.A < 1;

    /// <summary>Where the mesh lies in the world as the sight lines last saw it, kept until it moves or changes.</summary>
    internal MeshPlacing? placing;

    /// <summary>For a jointed mesh: what takes each joint's vertices from the mesh's space to this object's.</summary>
    /// <remarks>Reading it poses the figure, so read it only for a mesh that is about to be drawn.</remarks>
    [field: Transient]
    public Matrix4x4[]? Joints { get => field ?? Owner.Get<IJointSource>()?.JointsForDrawing(); set; }
}
