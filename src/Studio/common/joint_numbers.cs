namespace Zivuveri.Studio;

/// <summary>Joints are nodes named by their numbers.</summary>
public static class joint_numbers
{
    /// <summary>How many joints a human has, and how many a horse.</summary>
    public const int human_joint_numbers = 47, horse_joint_numbers = 21;

    /// <summary>The left wrist and the right one. The fourteen finger joints of each follow it.</summary>
    public const int l_shou = 6, r_shou = 23;

    private const int FingerJoints = 14;

    /// <summary>The joint's number; −1 for a node that is not named by one.</summary>
    public static int Number(this Node joint) => number_text.Int(joint.Name) ?? -1;

    /// <summary>A joint and all the joints below it, each at the index of its number.</summary>
    public static Node[] Table(Node root) => [.. root.Subtree().OrderBy(Number)];

    /// <summary>The wrist of the hand that a human's joint belongs to, if it belongs to one.</summary>
    public static int? WristOf(int joint) => joint switch
    {
        >= l_shou and <= l_shou + FingerJoints => l_shou,
        >= r_shou and <= r_shou + FingerJoints => r_shou,
        _ => null,
    };

    /// <summary>The four joints that a figure stands on.</summary>
    public static ReadOnlySpan<int> Feet(figure_family family) =>
        family is figure_family.horse ? [11, 14, 17, 20] : [41, 40, 45, 44];

    public static IEnumerable<int> Fingers(int wrist) => Enumerable.Range(wrist + 1, FingerJoints);
}
