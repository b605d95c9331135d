/*
 * Switches, scales and places scene objects, estimates walking times and projects points to the
 * canvas, keeping no state between calls. The AddChildrenTo methods share OnChildren, which looks
 * up one component per direct child in child order. They differ only in how they store that
 * result.
 */
namespace CFramework;

// Helpers for scene objects.
public sealed partial class ToolManager
{
    public void SetAllChildActiveState(bool active, SceneObject parent, int startIndex = 0)
    {
        for (var i = startIndex; i < parent.Children.Count; i++)
        {
            parent.Children[i].SetActive(active);
        }
    }

    /// <summary>Switches all children, those at <paramref name="indexes"/> the other way.</summary>
    public void SetAllChildActiveState(SceneObject parent, bool active, params int[] indexes)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            // The inequality flips the state at listed positions: with active true and indexes 2,
            // child 2 gets true != true, which is false, and the others get true. An index beyond
            // the children has no effect.
            parent.Children[i].SetActive(active != indexes.Contains(i));
        }
    }

    /// <summary>
    /// The scale is read whole and written back with one axis replaced, so the other two keep their
    /// values.
    /// </summary>
    public void SetLocalScaleX(SceneObject t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public void SetLocalScaleY(SceneObject t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public void SetLocalScaleZ(SceneObject t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    public void SetLocalPositionX(SceneObject t, float x) => t.SetLocalX(x);

    public void SetLocalPositionY(SceneObject t, float y) => t.SetLocalY(y);

    public void SetLocalPositionZ(SceneObject t, float z) => t.SetLocalZ(z);

    public void SetPositionX(SceneObject t, float x) => t.SetX(x);

    public void SetPositionY(SceneObject t, float y) => t.SetY(y);

    public void SetPositionZ(SceneObject t, float z) => t.SetZ(z);

    /// <summary>The seconds it takes to walk from <paramref name="start"/> through every point of the path.</summary>
    public float GetMoveTime(Vector3 start, float speed, IReadOnlyList<Vector3> path) =>
        path.Prepend(start).Zip(path, Vector3.Distance).Sum() / speed;

    /// <summary>Where on the canvas a point of the city appears.</summary>
    public Vector3 GetUiPosition(Vector3 worldPoint) => (Camera.Main?.WorldToScreen(worldPoint) ?? worldPoint) with { Z = 0 };

    public void AddChildrenToArray<T>(SceneObject parent, out T[] array) where T : class => array = [.. OnChildren<T>(parent)];

    public void AddChildrenToList<T>(SceneObject parent, List<T> list) where T : class => list.AddRange(OnChildren<T>(parent));

    /// <summary>
    /// Pushing in child order leaves the last child on top, so it is popped first.
    /// </summary>
    public void AddChildrenToStack<T>(SceneObject parent, Stack<T> stack) where T : class =>
        OnChildren<T>(parent).ForEach(stack.Push);

    public void AddChildrenToQueue<T>(SceneObject parent, Queue<T> queue) where T : class =>
        OnChildren<T>(parent).ForEach(queue.Enqueue);

    /// <summary>The keys count from 1.</summary>
    public void AddChildrenToDictionary<T>(SceneObject parent, Dictionary<int, T> dictionary) where T : class
    {
        foreach (var (index, component) in OnChildren<T>(parent).Index())
        {
            // Add throws on a key already present, so the dictionary must not yet hold a key from
            // 1 to the number of children.
            dictionary.Add(index + 1, component);
        }
    }

    /// <summary>
    /// The list is built in full before a caller stores anything from it.
    /// </summary>
    private static List<T> OnChildren<T>(SceneObject parent) where T : class =>
        [.. parent.Children.Select(child => child.Need<T>())];
}
