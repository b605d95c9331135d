/*
 * Lets callers hand over progress as a scene object, an offset and an index.
 */
namespace Cinnabar.Game.UI;

public class ZoneTipContainerCom : Component
{
    public void SetProgress(Vector3 offset, SceneObject target, int index, bool changeScale) { }
}
