/*
 * Drains SDL's event queue and turns the events it knows into calls on the app or its input. The
 * main loop calls Pump before a step and then reads QuitAsked; Await lets it sleep without taking
 * the event that wakes it, so the next Pump still handles that one. Positions are converted here
 * from SDL's, which count down from the top, to the app's pixels, which count up from the bottom.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Zivuveri.Desktop;

/// <summary>Passes what happens to the window on to the app.</summary>
internal sealed unsafe class WindowEvents(SdlWindow window, App app)
{
    /// <summary>
    /// Once true it stays true, so a second close while the work is being saved changes nothing.
    /// </summary>
    public bool QuitAsked { get; private set; }

    /// <summary>Asks the loop to end, from any thread.</summary>
    public static void AskToQuit()
    {
        // SDL copies the event into its queue, so a local is enough, and a sleeping Await wakes
        // for it.
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until there is an event, which stays in the queue, or until the time is up.</summary>
    public static bool Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Handles all events that are waiting, and returns whether there were any.</summary>
    public bool Pump()
    {
        bool any = false;
        for (SDL_Event e; SDL_PollEvent(&e); any = true) Handle(e);
        return any;
    }

    private void Handle(in SDL_Event e)
    {
        var input = app.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitAsked = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
                or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                if (window.IsMinimised || window.Display == app.Display) break;
                app.Display = window.Display;
                // Positions depend on the display, so presses begun under the old one are let go.
                input.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                app.Redraw();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                input.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Mouse.Leave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // The press or release then lands where the event happened, even if no motion
                // event came first.
                MoveMouse(e.button.x, e.button.y);
                if (e.button.down) input.Mouse.Press(button);
                else input.Mouse.Release(button);
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                input.Mouse.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when SdlKeyboard.KeystrokeOf(e.key) is { } keystroke:
                input.Type(keystroke);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(new(Key.Text, e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Type(new(Key.Composition, e.edit.GetText() ?? ""));
                break;
        }
    }

    /// <summary>
    /// With density 2 and a display 1000 pixels high, y = 100 becomes 1000 - 1 - 200 = 799; the 1
    /// makes the top row 999 rather than 1000.
    /// </summary>
    private void MoveMouse(float x, float y) =>
        app.Input.Mouse.Move(new(x * window.Density, app.Display.Size.Y - 1 - y * window.Density));

    private void Touch(in SDL_TouchFingerEvent finger)
    {
        // A touchpad reports fingers too, but they are not on the picture: it works the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        // Clearing the sign bit keeps the id from being negative.
        long id = (long)finger.fingerID & long.MaxValue;
        // Finger positions are fractions of the window, so y = 0.25 on a height of 1000 gives 750.
        var position = new Vector2(finger.x, 1 - finger.y) * app.Display.Size;
        if (finger.type == SDL_EVENT_FINGER_DOWN) app.Input.FingerDown(id, position);
        else if (finger.type == SDL_EVENT_FINGER_MOTION) app.Input.FingerMove(id, position);
        else app.Input.FingerUp(id);
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };
}
