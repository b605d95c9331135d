namespace Cinnabar.Engine.Navigation;

/// <summary>Where things are seen to stand.</summary>
public static class DrawnPlace
{
    /// <summary>
    /// Where an object is drawn: a walker where his bodies are, which may be beside his path; anything else where it is. What
    /// hangs over a person or points at him goes by this, so that nothing floats beside the body.
    /// </summary>
    public static Vector3 DrawnPosition(this SceneObject thing) => thing.Get<NavAgent>()?.Drawn ?? thing.Position;
}
