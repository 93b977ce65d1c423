namespace Zivuveri.Tests;

/// <summary>Small helps that the tests of saves share.</summary>
public static class SavedPoses
{
    public const string Yes = "set_last_sure_yes", No = "set_last_sure_no";

    /// <summary>Gives the figure a pose that it has not had before, and returns it.</summary>
    public static Quaternion[] NewPose(this all_guanjie_date figure)
    {
        figure.Scramble();
        return figure.Pose();
    }

    /// <summary>Asserts that a cell's picture draws every part turned as the figure has it.</summary>
    public static void Shows(this slot_cell cell, all_guanjie_date figure)
    {
        var items = ((Snapshot)cell.Picture!).Frame.Views[0].Items.ToArray();
        Near.Equal(
            [.. figure.Joint(0).Subtree().Select(joint => joint.Rotation)],
            [.. items.Select(item => Quaternion.CreateFromRotationMatrix(item.World))]);
    }
}
