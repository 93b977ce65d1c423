namespace Zivuveri.Tests;

public sealed partial class StudioDriver
{
    /// <summary>Opens the window of saves on a page: "man", "woman", "horse", "hands" or "scenes".</summary>
    public void OpenSaves(string page) => Tap("saves", page + "_tab");

    public void CloseSaves() => Tap("close_saves");

    /// <summary>The cell of a slot in the topmost grid.</summary>
    public slot_cell Slot(int number) => App.Scene.Root.FindBelow<slot_cell>().Last(cell => cell.Slot == number);

    /// <summary>Chooses a slot, and then taps each of these in turn.</summary>
    public void TapSlot(int number, params string[] then)
    {
        Tap(Slot(number).Node);
        Tap(then);
    }

    /// <summary>Flips the switches of these options.</summary>
    public void Flip(params option[] options) => Tap([.. options.Select(option => option.key)]);

    /// <summary>Whether a control is shown as one that cannot be used.</summary>
    public bool IsDim(string path) => Find(path).Opacity < 1;
}
