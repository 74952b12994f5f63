using static SDL.SDL_EventType;

namespace Underneath.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
public sealed class InputRelay(Input input)
{
    private const ulong EchoNanoseconds = 50_000_000;

    // The engine numbers fingers from 0; a number is free again once its finger has lifted.
    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    private (Vector2 Point, ulong Time)? lastRelease;

    public void Relay(in SDL_Event happened, Viewport view)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.QueueMouse(view.FromPoints(happened.motion.x, happened.motion.y), TouchPhase.Moved);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                RelayButton(happened.button, view);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                RelayFinger(happened.tfinger, view);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.QueueKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.QueueText(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                fingers.Clear();
                break;
        }
    }

    private static Key? KeyOf(in SDL_KeyboardEvent pressed) => pressed.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        // A held Escape must not dismiss one dialog after another.
        _ when pressed.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    // Here and below, a press on a side bar is none: dragged onto the screen, it would pass beneath whatever covers it.
    private void RelayButton(in SDL_MouseButtonEvent button, Viewport view)
    {
        var point = view.FromPoints(button.x, button.y);
        if (button.type == SDL_EVENT_MOUSE_BUTTON_UP)
        {
            lastRelease = (point, button.timestamp);
            input.QueueMouse(point, TouchPhase.Ended);
        }
        else if (view.Contains(point) && !IsEcho(point, button.timestamp))
        {
            input.QueueMouse(point, TouchPhase.Began);
        }
    }

    // Under some X11 window managers a very short click arrives twice, faster than any hand could repeat it.
    private bool IsEcho(Vector2 point, ulong time) =>
        lastRelease is { } last && last.Point == point && time < last.Time + EchoNanoseconds;

    private void RelayFinger(in SDL_TouchFingerEvent finger, Viewport view)
    {
        var point = view.FromFractions(finger.x, finger.y);
        if (finger.type == SDL_EVENT_FINGER_DOWN && view.Contains(point))
            fingers[finger.fingerID] = Enumerable.Range(0, fingers.Count + 1).Except(fingers.Values).First();
        if (!fingers.TryGetValue(finger.fingerID, out var number))
            return;
        var touch = new Touch(number, point, finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        });
        input.QueueTouch(touch);
        if (touch.IsOver)
            fingers.Remove(finger.fingerID);
    }
}
