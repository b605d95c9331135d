/*
 * Takes a static scene-change call and returns with no state touched.
 */
namespace Cinnabar.Game.City;

public static class SceneStatic
{
    public static void ChangeToCurrentScene() { }
}
