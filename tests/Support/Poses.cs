namespace Zivuveri.Tests;

/// <summary>Small helps for setting figures up and comparing them.</summary>
public static class Poses
{
    public static Node Joint(this all_guanjie_date figure, int number) => figure.all_guanjie[number];

    public static Quaternion[] Pose(this all_guanjie_date figure) => [.. figure.all_guanjie.Select(joint => joint.LocalRotation)];

    /// <summary>Turns every joint a little, each differently.</summary>
    public static void Scramble(this all_guanjie_date figure)
    {
        foreach (var joint in figure.all_guanjie) joint.Rotate(Vector3.UnitX, 3 + joint.Number() % 7);
    }

    public static void ShowFigures(this Fakes world, params int[] slots)
    {
        foreach (var slot in figure_slot.All) world.Store.Values[slot.PresenceKey] = slots.Contains(slot.Index) ? 1 : 0;
    }
}
