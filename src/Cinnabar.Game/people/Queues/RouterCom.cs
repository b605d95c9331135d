namespace Cinnabar.Game.People;

/// <summary>A route of points with a cursor. Users ask for the ends before they step.</summary>
public sealed class RouterCom : Component
{
    public List<SceneObject> routers = [];
    public int index;

    public void Reset() => index = 0;

    public void SetIndex(int i) => index = i;

    public void SetToEnd() => index = routers.Count - 1;

    public SceneObject GoToNextPoint() => routers[++index];

    public SceneObject GoToPrePoint() => routers[--index];

    public bool IsFirstPoint() => index == 0;

    public bool IsLastPoint() => routers.Count == index + 1;

    public Vector3 GetEndPoint() => routers[^1].Position;
}
