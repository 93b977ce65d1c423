namespace Zivuveri.Content;

/// <summary>When and where something was clicked, in case that turns out to be half of a double click.</summary>
public readonly record struct Click(double Moment, Vector2 Pointer)
{
    private const float Seconds = 0.4f, Wobble = 4;

    public static Click Now => new(Time.Now, Input.Pointer);

    public bool IsRecent => Time.Now - Moment < Seconds;

    /// <summary>It is recent, and the pointer has stayed.</summary>
    public bool MayDouble => IsRecent && Vector2.Distance(Pointer, Input.Pointer) < Wobble * Screen.Scale;
}
