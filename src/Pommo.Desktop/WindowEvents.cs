/*
 * Drains SDL's event queue and hands each event on, either to the world as a notice or to its
 * input queue as pointer, key or text input. Pump is the way in: it first brings the window's text
 * area up to date, then sends each waiting event through Handle, which passes buttons, fingers and
 * keys to methods of their own. Mouse and touch positions both go through the window's ToScreen
 * before they are queued. The text area kept by Pump also decides whether HandleKey may paste.
 */
using Pommo.Desktop.Display;
using SDL;
using static SDL.SDL3;

namespace Pommo.Desktop;

/// <summary>Turns the window's events into the world's input and notices.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, World world)
{
    /// <summary>No hand clicks twice in this time.</summary>
    private const ulong ECHO_NANOSECONDS = 10_000_000;

    private readonly InputQueue _input = world.InputQueue;
    /// <summary>
    /// The area last given to the window. While it is null, Ctrl+V does nothing.
    /// </summary>
    private Rect? _textArea;
    /// <summary>
    /// SDL's time, in nanoseconds, of the last press of any button that was let through; a dropped
    /// echo leaves it as it was.
    /// </summary>
    private ulong _lastPressTime;

    public void Pump()
    {
        // Compared first, so that the window is told only of changes, and before polling, so that
        // this round's keys are judged by the current area.
        if (_textArea != _input.TextArea)
        {
            _textArea = _input.TextArea;
            window.SetTextArea(_textArea);
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>
    /// Keys that act once ignore the repeats of a held key, while those that edit or move the caret
    /// accept them: holding Escape gives one Back, holding Backspace goes on deleting.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F3 when !press.repeat => Key.F3,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Closing the only window can bring both events, so one close may request the quit
            // twice.
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.SetBackground(true);
                break;
            // A minimised window may come back maximised, so either event ends the background
            // state.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _input.MouseLeft();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _input.Move(window.ToScreen(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _input.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                _input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    private void HandleButton(SDL_MouseButtonEvent button)
    {
        // A second press 4 ms after the last is 4,000,000 ns, under the limit, and is dropped; one
        // after 80 ms counts. Releases are not filtered.
        if (button.down)
        {
            // Under an X11 window manager that grabs clicks and replays them, SDL reports a very short click twice.
            if (button.clicks > 1 && button.timestamp - _lastPressTime < ECHO_NANOSECONDS)
            {
                return;
            }

            _lastPressTime = button.timestamp;
        }

        var position = window.ToScreen(new Vector2(button.x, button.y));
        // Other buttons, and the release of X1, match no case and are ignored.
        switch (button.Button, (bool)button.down)
        {
            case (SDLButton.SDL_BUTTON_LEFT, true):
                _input.Press(position);
                break;
            case (SDLButton.SDL_BUTTON_LEFT, false):
                _input.Release(position);
                break;
            case (SDLButton.SDL_BUTTON_X1, true):
                _input.PressKey(Key.Back);
                break;
        }
    }

    private void HandleFinger(SDL_TouchFingerEvent finger)
    {
        // SDL numbers fingers from 1, so none is mistaken for the mouse.
        var id = (long)finger.fingerID;
        // SDL gives finger positions as fractions of the window: 0.5 across a width of 800 becomes
        // 400, the scale that mouse positions already have.
        var position = window.ToScreen(new Vector2(finger.x, finger.y) * window.Size);
        switch (finger.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                _input.Press(position, id);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                _input.Move(position, id);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                _input.Release(position, id);
                break;
            default:
                // Handle sends only four finger events here, so what is left is a cancelled touch.
                _input.Cancel(position, id);
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent press)
    {
        if (KeyOf(press) is { } key)
        {
            _input.PressKey(key);
        }
        else if (_textArea is not null && press.key == SDL_Keycode.SDLK_V
            && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            // Line breaks are taken out, so "a", a break and "b" arrive as "ab".
            _input.Type(SDL_GetClipboardText()?.ReplaceLineEndings("") ?? "");
        }
    }
}
