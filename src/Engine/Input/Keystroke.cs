namespace Zivuveri.Engine;

/// <summary>
/// <see cref="Text"/> is typed text, <see cref="Composition"/> the unfinished text of an input method, and
/// <see cref="Letter"/> a letter key going down, whether or not text is being entered.
/// </summary>
public enum Key { Text, Composition, Letter, Backspace, Delete, Left, Right, Up, Down, Home, End, Enter, Escape }

/// <summary>One key going down, or one piece of typed text.</summary>
/// <param name="Text">The text, or the letter in upper case.</param>
/// <param name="Command">The key for shortcuts is held: Control, or Command on a Mac.</param>
public readonly record struct Keystroke(Key Key, string Text = "", bool Shift = false, bool Command = false);
