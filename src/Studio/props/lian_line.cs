namespace Zivuveri.Studio;

/// <summary>The line from a follower to its target.</summary>
public sealed class lian_line : Component
{
    /// <summary>The resource path of its template.</summary>
    public const string path = "mor/lian_line/line";

    /// <summary>The line where nothing hides it.</summary>
    public required LineRenderer line { get; init; }

    /// <summary>Its fainter twin, which shows through figures and props.</summary>
    public required LineRenderer line_tm { get; init; }

    public static lian_line Create() => Template.Load(path)!.Create().Get<lian_line>();

    public void Show(Vector3 from, Vector3 to)
    {
        Node.Active = true;
        float length = Vector3.Distance(from, to);
        foreach (var ribbon in (ReadOnlySpan<LineRenderer>)[line, line_tm])
        {
            // The pattern repeats once to a unit, and a shorter line shrinks whole so that the pattern keeps its shape.
            (ribbon.From, ribbon.To, ribbon.Width) = (from, to, Math.Min(length, 1));
            ribbon.Material.TextureScale = new(Math.Max(length, 1), 1);
        }
    }
}
