/*
 * Turns the engine's pointer and selection notifications for one scene object into delegate calls.
 * Passing Owner along lets one handler serve several objects. A notification whose delegate is
 * null is dropped.
 */
namespace CFramework;

/// <summary>Relays the pointer's events on its object to callbacks, which receive that object.</summary>
public sealed class UIEventListener : Component, IPressReceiver, IClickReceiver, IHoverReceiver, ISelectReceiver
{
    public Action<SceneObject>? onClick;
    public Action<SceneObject>? onDown;
    public Action<SceneObject>? onUp;
    public Action<SceneObject>? onEnter;
    public Action<SceneObject>? onExit;
    public Action<SceneObject>? onSelect;
    public Action<SceneObject>? onUpdateSelect;

    /// <summary>
    /// Finds the listener on the object or adds one, so callers share an instance; subscribe with
    /// +=, because a plain assignment discards the handlers of others.
    /// </summary>
    public static UIEventListener Get(SceneObject go) => go.GetOrAdd<UIEventListener>();

    void IClickReceiver.WhenClicked(PointerEvent pointer) => onClick?.Invoke(Owner);

    void IPressReceiver.WhenPressed(PointerEvent pointer) => onDown?.Invoke(Owner);

    void IPressReceiver.WhenReleased(PointerEvent pointer) => onUp?.Invoke(Owner);

    void IHoverReceiver.WhenEntered(PointerEvent pointer) => onEnter?.Invoke(Owner);

    void IHoverReceiver.WhenLeft(PointerEvent pointer) => onExit?.Invoke(Owner);

    void ISelectReceiver.WhenSelected() => onSelect?.Invoke(Owner);

    void ISelectReceiver.WhileSelected() => onUpdateSelect?.Invoke(Owner);
}
