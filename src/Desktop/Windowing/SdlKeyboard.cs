/*
 * Turns SDL key presses into the app's keystrokes, and switches text entry on and off for the
 * window. WindowEvents calls KeystrokeOf for a key press, while typed text reaches the app through
 * separate text events. Open and Close share caretShown, which is null while entry is off.
 */
using SDL;
using static SDL.SDL3;

namespace Zivuveri.Desktop;

/// <summary>The window's text entry and the system's clipboard.</summary>
internal sealed unsafe class SdlKeyboard(SdlWindow window) : IKeyboard
{
    private Rect? caretShown;

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public static Keystroke? KeystrokeOf(in SDL_KeyboardEvent press)
    {
        Key? key = (uint)press.key switch
        {
            >= SDLK_A and <= SDLK_Z => Key.Letter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_ESCAPE => Key.Escape,
            _ => null,
        };
        if (key is null) return null;

        // Some layouts type letters with Control and Alt together, which is then no shortcut.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // The key codes of letters are lower case, so SDLK_A gives "A"; other keys carry an empty
        // text.
        return new Keystroke(key.Value, key == Key.Letter ? char.ToUpperInvariant((char)press.key).ToString() : "",
            Shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
            Command: (press.mod & command) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0);
    }

    public void Open(Rect caret)
    {
        if (caret == caretShown) return;
        // The caret is in pixels from the bottom, but SDL wants window units from the top: with
        // height 1000, a caret top of 300 and density 2, y becomes 350.
        var place = (caret with { Y = Screen.Height - caret.Max.Y }).Scaled(new(1 / window.Density));
        var area = new SDL_Rect { x = (int)place.X, y = (int)place.Y, w = (int)place.Width, h = (int)place.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (caretShown is null) SDL_StartTextInput(window.Handle);
        caretShown = caret;
    }

    public void Close()
    {
        caretShown = null;
        SDL_StopTextInput(window.Handle);
    }
}
