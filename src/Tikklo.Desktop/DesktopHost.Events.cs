/*
 * Empties SDL's event queue before each turn of the frame loop, turning mouse, wheel, key and text
 * events into Input calls. Focus and quit events only set fields: RunFrames reads quitting once
 * the queue is empty, and hasFocus goes to World together with the minimised state, after the last
 * event.
 */
using System.Runtime.InteropServices;

namespace Tikklo.Desktop;

internal sealed unsafe partial class DesktopHost
{
    private static readonly Vector2 OffScreen = -Screen.Size;

    private bool hasFocus = true;

    private void HandleEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
        }

        // Window systems differ in what they report first; the game always loses the focus first and gets it back last.
        if (window.IsMinimised)
        {
            // Overrides hasFocus without changing it, so a restored window takes up whatever the
            // last focus event said.
            World.SetFocus(false);
            World.SetPaused(true);
        }
        else
        {
            World.SetPaused(false);
            World.SetFocus(hasFocus);
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                quitting = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Only noted here, so a loss and a gain in one batch reach World as the final
                // state alone.
                hasFocus = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            // With the button held the pointer stays where it was, so a drag across the edge
            // doesn't jump to OffScreen.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.Pointer.IsDown:
                Input.Move(OffScreen);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            // A null from KeyOf fails the pattern, and the press is dropped. Backspace is matched
            // before the repeat test, which is why it alone gets through when held.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Copies SDL's UTF-8 text into a managed string, as the event's memory is only
                // lent.
                Input.Type(Marshal.PtrToStringUTF8((nint)happening.text.text) ?? "");
                break;
        }
    }

    /// <summary>Only Backspace repeats: a held Escape would close one window after another.</summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };
}
