namespace Cinnabar.Desktop.Rendering;

/// <summary>An orthographic view: a box that reaches as far behind the eye as before it.</summary>
public readonly struct View
{
    /// <summary>The way the city camera looks.</summary>
    public static readonly Quaternion CityRotation = Rotations.Look(new Vector3(22, -30, -27));

    public static readonly Matrix4x4 FromCityView = Matrix4x4.CreateFromQuaternion(CityRotation);
    public static readonly Matrix4x4 ToCityView = Matrix4x4.Transpose(FromCityView);

    /// <summary>Towards the sun: high, and over the city camera's left shoulder.</summary>
    public static readonly Vector3 ToSun = Vector3.Normalize(new(0.4f, 0.76f, 0.51f));

    private static readonly Bounds Cube = new(-Vector3.One, Vector3.One);

    /// <param name="reach">Half the box's width, height and depth.</param>
    public View(Vector3 eye, Quaternion rotation, Vector3 reach, Layer sees = Layer.All)
    {
        (Eye, Rotation, Reach, Sees) = (eye, rotation, reach, sees);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Projection = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * Matrix4x4.CreateScale(Vector3.One / reach);
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Vector3 Reach { get; }

    public Layer Sees { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>From the world to the cube between -1 and 1.</summary>
    public Matrix4x4 Projection { get; }

    /// <summary>It looks down on the city, with its sun and shadows. Any other view carries its light along with it.</summary>
    public bool IsOutdoors => Includes(Layer.Default);

    public Vector3 Sun => IsOutdoors ? ToSun : Vector3.Transform(ToSun, Rotation * Quaternion.Conjugate(CityRotation));

    public static View Of(Camera camera) => new(
        camera.Owner.Position, camera.Owner.Rotation, new(camera.ViewSize / 2 / camera.Magnification, camera.Far), camera.Sees);

    /// <summary>The closest view of this shape that holds a model, leaving a share of the picture free all round.</summary>
    public static View Framing(IEnumerable<MeshRenderer> model, Vector3 direction, float aspect, float margin)
    {
        var rotation = Rotations.Look(direction);
        var bounds = Bounds.Empty;
        foreach (var renderer in model)
        {
            var toView = renderer.Owner.WorldMatrix * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
            var joints = renderer.Joints;
            foreach (var vertex in renderer.Mesh?.Vertices ?? [])
            {
                var posed = Vector3.Transform(vertex.Position, joints?[vertex.Joint] ?? Matrix4x4.Identity);
                bounds = bounds.Including(Vector3.Transform(posed, toView));
            }
        }

        bounds = bounds == Bounds.Empty ? Bounds.Around(default, Vector3.One) : bounds;
        var height = MathF.Max(bounds.Size.Y, bounds.Size.X / aspect) / 2 / (1 - (2 * margin));
        return new(
            Vector3.Transform(bounds.Center, rotation), rotation, new(height * aspect, height, bounds.Size.Z + (4 * height)));
    }

    public bool Includes(Layer layer) => (Sees & layer) != 0;

    public bool Shows(Bounds bounds) => bounds.Transformed(Projection).Overlaps(Cube);

    public bool Shows(Bounds bounds, in Matrix4x4 toWorld) => bounds.Transformed(toWorld * Projection).Overlaps(Cube);

    public float DepthOf(Vector3 point) => Vector3.Dot(point, Forward);
}
