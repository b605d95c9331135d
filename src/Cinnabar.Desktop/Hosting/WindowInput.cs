/*
 * Translates SDL events into the world's input, and carries the interface's wishes back to the
 * system. Forward turns one event into at most one InputEvent, its position converted by ToScreen,
 * and drops whatever has no counterpart. Refresh works the other way, comparing what InputSystem
 * wants with two flags that remember what SDL was last told. Dispose belongs before the window's
 * own, which shuts down the video system that the cursor came from.
 */
using Cinnabar.Desktop.Rendering;
using Cinnabar.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Cinnabar.Desktop.Hosting;

/// <summary>
/// Passes the mouse and keyboard on to the world. It forwards events and never polls, so that a press and release within one
/// frame still make a click.
/// </summary>
internal sealed unsafe class WindowInput(GlWindow window, World world) : IDisposable
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool showsHand;
    private bool takesText;

    public void Forward(in SDL_Event e)
    {
        // Only a press is checked against the letterbox; moves and releases pass from anywhere, so
        // a drag that ends outside the picture still ends. Losing the focus sends Cancel, as the
        // release may then go to another window. A held Backspace or Enter repeats, but a held Esc
        // counts once.
        InputEvent? input = e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.Move, ToScreen(e.motion.x, e.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT =>
                Press(ToScreen(e.button.x, e.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
                new(InputKind.Release, ToScreen(e.button.x, e.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
            SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.Cancel),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
            SDL_EventType.SDL_EVENT_KEY_DOWN => e.key.key switch
            {
                SDL_Keycode.SDLK_BACKSPACE => new(InputKind.Backspace),
                SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => new(InputKind.Enter),
                SDL_Keycode.SDLK_ESCAPE when !e.key.repeat => new(InputKind.Back),
                _ => null,
            },
            _ => null,
        };
        if (input is not null)
        {
            world.Send(input.Value);
        }
    }

    /// <summary>Brings the cursor's shape and the system's text entry in line with the interface.</summary>
    public void Refresh()
    {
        var input = world.System<InputSystem>();
        // SDL is called only when the wish changes. Both flags start false, matching SDL's default
        // cursor and its text input being off.
        if (input.WantsHandCursor != showsHand)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        if (input.WantsTextInput != takesText)
        {
            takesText = !takesText;
            _ = takesText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    /// <summary>A press on the letterbox is no press on the game.</summary>
    private static InputEvent? Press(Vector2 point) => Screen.Contains(point) ? new InputEvent(InputKind.Press, point) : null;

    /// <summary>
    /// Turns window coordinates into game ones, with the origin at the centre and y upwards.
    /// Density comes first because the viewport is in pixels: at density 2, with the viewport's
    /// corner at (100, 0), the window point (50, 0) becomes pixel (100, 0), fraction (0, 0), and so
    /// (-Screen.Width / 2, Screen.Height / 2), the top left. Points on the letterbox come out
    /// beyond those halves.
    /// </summary>
    private Vector2 ToScreen(float x, float y)
    {
        var viewport = FrameRenderer.Viewport(window.PixelSize);
        var fromCorner = (new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle)) - new Vector2(
            viewport.Left, viewport.Top);
        return ((fromCorner / new Vector2(viewport.Width, viewport.Height)) - new Vector2(0.5f))
            * new Vector2(Screen.Width, -Screen.Height);
    }
}
