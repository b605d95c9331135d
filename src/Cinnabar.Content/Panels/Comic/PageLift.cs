using Cinnabar.Engine.Tweening;

namespace Cinnabar.Content.Panels;

/// <summary>
/// On a frame that shares its page with one above it: the page waits lowered, with the upper picture in the middle of the
/// screen, and glides up into place as this frame comes in below.
/// </summary>
public sealed class PageLift : Component
{
    private const float Seconds = 0.3f;

    protected override void WhenEnabled() => Owner.Parent?.MoveLocalYTo(0, Seconds).Eased(Ease.OutQuad);
}
