namespace Cinnabar.Game.Tutorial;

/// <summary>The shape of the hole in the tutorial's mask.</summary>
public enum eCenterType
{
    Circle,
    Rect,
}
