/*
 * Forwards press, release, click, enter and leave notifications to the matching delegate, and
 * drops those without a handler. Handlers get neither pointer nor object, so one shared between
 * several objects cannot tell which of them was touched.
 */
namespace CFramework;

/// <summary>Relays the pointer's events on its object to callbacks without arguments.</summary>
public sealed class VuixEventTriggerCom : Component, IPressReceiver, IClickReceiver, IHoverReceiver
{
    public Action? onPointerDown;
    public Action? onPointerUp;
    public Action? onPointerClick;
    public Action? onPointerEnter;
    public Action? onPointerExit;

    public void WhenPressed(PointerEvent pointer) => onPointerDown?.Invoke();

    public void WhenReleased(PointerEvent pointer) => onPointerUp?.Invoke();

    public void WhenClicked(PointerEvent pointer) => onPointerClick?.Invoke();

    public void WhenEntered(PointerEvent pointer) => onPointerEnter?.Invoke();

    public void WhenLeft(PointerEvent pointer) => onPointerExit?.Invoke();
}
