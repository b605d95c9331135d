namespace CFramework;

/// <summary>Something that lies over the screen but hands the pointer on to one thing beneath it.</summary>
public interface IPointerRelay
{
    /// <summary>Whether a tap on this would reach <paramref name="node"/>.</summary>
    bool RelaysTo(SceneObject node);
}
