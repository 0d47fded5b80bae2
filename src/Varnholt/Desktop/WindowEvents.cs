/*
 * Empties SDL's event queue at each Pump and sorts the events in Handle. Mouse points are turned
 * into screen points and go with keys and text into the InputQueue; closing and minimising only
 * set properties, which the main loop reads after pumping. Await sleeps without taking an event,
 * so the one that woke it is still there for the next Pump.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>Passes the mouse and the keys on to the game, and notes what the player did to the window.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, InputQueue input)
{
    private const int LongestWaitMilliseconds = 250;

    public bool IsClosing { get; private set; }
    public bool IsMinimised { get; private set; }

    /// <summary>Sleeps until there is an event, but not so long that a signal would go unanswered.</summary>
    public static void Await() => SDL_WaitEventTimeout(null, LongestWaitMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    /// <summary>
    /// Letters map by their distance from A, so C is Key.A + 2; Key must list its letters in order
    /// and without gaps.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = window.ToScreen(e.button.x, e.button.y);
                // A press outside the screen's area is dropped, while moves and releases pass from
                // anywhere.
                if (Screen.Area.Contains(point)) input.Press(point);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
            // Without focus the button's release may never arrive here, so a held press ends now.
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Release();
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                input.PressKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosing = true;
                break;
        }
    }
}
