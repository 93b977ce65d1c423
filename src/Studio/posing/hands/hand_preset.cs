namespace Zivuveri.Studio;

/// <summary>A built-in finger pose for both hands: the angles "x*y*z" of each joint in turn, joined by "_".</summary>
public sealed class hand_preset(string text)
{
    private readonly string[] entries = text.Split('_');

    /// <summary>Poses the fingers below a wrist. A joint whose entry is missing or incomplete keeps its angles.</summary>
    public void load_pre_to_shou(Node wrist)
    {
        foreach (var joint in wrist.Subtree().Skip(1))
        {
            string entry = entries.ElementAtOrDefault(joint.Number()) ?? "";
            if (number_text.Vector(entry.Split('*')) is { } angles) joint.LocalEuler = angles;
        }
    }
}
