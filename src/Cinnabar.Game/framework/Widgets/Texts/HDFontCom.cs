namespace CFramework;

/// <summary>Sets a label in larger type and scales it back down, so that it keeps its size on the screen.</summary>
public sealed class HDFontCom : Component
{
    private readonly Dictionary<SceneObject, (Vector3 Scale, Vector3 Position)> childPoses = [];
    private Label? txt;
    private float originSize;
    private Vector3 scale = Vector3.One;
    private Vector2 size = Vector2.One;

    public float HDPlus { get; private set; } = 1;

    /// <summary>Notes the label's present look as the one to scale from and to return to.</summary>
    public void Record()
    {
        txt = Owner.Get<Label>();
        originSize = txt?.FontSize ?? 0;
        size = Owner.Area.Size;
        scale = Owner.LocalScale;
        foreach (var child in Owner.Children)
        {
            childPoses.TryAdd(child, (child.LocalScale, child.LocalPosition));
        }
    }

    public void MakeHD(float plus)
    {
        HDPlus = plus;
        Apply(plus, MathF.Truncate(plus * originSize));
    }

    public void OnReset() => Apply(1, originSize);

    private void Apply(float factor, float fontSize)
    {
        if (txt is null)
        {
            return;
        }

        txt.FontSize = fontSize;
        Owner.LocalScale = scale / factor;
        Owner.Area.Size = size * factor;
        foreach (var (child, pose) in childPoses)
        {
            (child.LocalScale, child.LocalPosition) = (pose.Scale * factor, pose.Position * factor);
        }
    }
}
