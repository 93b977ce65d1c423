namespace Zivuveri.Studio;

/// <summary>A built-in finger pose for both hands: entries joined by "_", of which entry j is "x*y*z", the angles of joint j.</summary>
public sealed class hand_preset(string text)
{
    private readonly string[] entries = text.Split('_');

    /// <summary>Poses the fingers below a wrist. A joint whose entry is missing or incomplete keeps its angles.</summary>
    public void ApplyTo(Node wrist)
    {
        foreach (var joint in wrist.Subtree().Skip(1))
        {
            if (number_text.Vector(entries.ElementAtOrDefault(joint.Number())?.Split('*') ?? []) is { } angles) joint.LocalEuler = angles;
        }
    }
}
