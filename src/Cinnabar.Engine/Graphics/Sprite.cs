namespace Cinnabar.Engine.Graphics;

/// <summary>A picture that the canvas can show.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Its natural size, in screen units.</summary>
    public abstract Vector2 Size { get; }
}

/// <summary>What a camera draws into instead of the screen.</summary>
public sealed class RenderTarget(int width, int height) : Sprite
{
    public override Vector2 Size => new(width, height);
}

/// <summary>A picture taken of a model, the first time that it is shown.</summary>
/// <param name="build">Makes the dormant tree to photograph. The picture is framed to fit it.</param>
public sealed class ModelSprite(Func<SceneObject> build, int width = 256, int height = 256) : Sprite
{
    public override Vector2 Size => new(width, height);

    /// <summary>The direction in which the picture looks; by default the city camera's.</summary>
    public Vector3 View { get; init; } = new(22, -30, -27);

    /// <summary>The width of a dark outline, in the picture's units.</summary>
    public float Outline { get; init; }

    /// <summary>From full colour at 1 to grey at 0.</summary>
    public float Saturation { get; init; } = 1;

    /// <summary>When set, only the model's shape is shown, in this colour.</summary>
    public Color? Silhouette { get; init; }

    public SceneObject Build() => build();
}
