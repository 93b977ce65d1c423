namespace Zivuveri.Studio;

/// <summary>
/// What a click on the stage picks. The fingers of a hand that shows small stand for the hand, so that a click on a far hand
/// takes the wrist, as it is meant; once the camera is near, each finger is picked for itself. All of a hand's fingers change
/// together, or a click on a fingertip would take the wrist where one on its base took the finger.
/// </summary>
public static class part_pick
{
    /// <summary>How many points across a palm must show for its fingers to be picked. From the home view, 26 do.</summary>
    private const float LeastPalm = 32;

    /// <summary>The joint or prop mesh that a click at a screen point picks, if any.</summary>
    public static Node? At(Camera camera, Vector2 point) =>
        camera.Cast(point, layers.pickable)?.Node is { } hit ? Of(hit, camera) : null;

    /// <summary>The joint or prop mesh that a click on this one picks.</summary>
    public static Node Of(Node hit, Camera camera)
    {
        int number = hit.Number();
        if (!joint_kind.Includes(hit.Tag) || joint_numbers.WristOf(number) is not { } wrist || number == wrist) return hit;
        if (hit.FindAbove<all_guanjie_date>() is not { Slot.Family: not figure_family.horse } figure) return hit;
        var hand = figure.all_guanjie[wrist];
        return 2 * lock_icon.Room(hand, camera) >= LeastPalm ? hit : hand;
    }
}
