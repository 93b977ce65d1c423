using static Zivuveri.Studio.zhuangtai;

namespace Zivuveri.Studio;

/// <summary>
/// The level plane, which helps to stand a figure on the ground. It lies at the pelvis while a human's root is being turned,
/// and under the lowest point of the feet for a leg, or for a horse.
/// </summary>
public sealed class shui_ping_ck : Behaviour
{
    /// <summary>It is set for the selected joint.</summary>
    private bool sp_pan;

    /// <summary>What draws the plane.</summary>
    public required Node Plane { get; init; }

    /// <summary>The root's turning tool; with another of its tools in use the plane is put away.</summary>
    public required Node rotate_all_obj { get; init; }

    /// <summary>Whether the plane has anything to say about the selected joint: the root, or a joint of a leg.</summary>
    public static bool set_sp_show_tu()
    {
        if (all_guanjie_date.Selected is not { } figure) return false;
        int joint = camera_0.xuan_guan_jie!.Number();
        return joint == 0 || (figure.Slot.Family is figure_family.horse ? joint >= 9 : joint is >= 38 and <= 45);
    }

    protected override void LateUpdate()
    {
        if (camera_0.xuan_guan_jie is not { } joint
            || camera_0.zt_shu is VIEW or RMS or SET_CENTER_RMS or SET_CENTER_RMS2 or SHARE)
        {
            sp_pan = false;
        }
        else if (camera_0.zt_shu is SET_CENTER or SET_CENTER2 or RESET_CENTER or ROTATE or ROTATEING)
        {
            sp_pan = set_sp_show(joint);
            if (sp_pan && option.show_sp_ck.IsOn) Place(all_guanjie_date.Selected!, joint);
        }
        Plane.Active = sp_pan && option.show_sp_ck.IsOn;
    }

    /// <summary>The height of the lowest point of a figure's feet or hooves.</summary>
    private static float find_zui_di_horse(all_guanjie_date figure)
    {
        float lowest = float.MaxValue;
        foreach (int foot in joint_numbers.Feet(figure.Slot.Family))
            lowest = Math.Min(lowest, find_zui_di(figure.all_guanjie[foot]));
        return lowest;
    }

    /// <summary>The height of the lowest point of one part's mesh, however that is tipped or stretched.</summary>
    private static float find_zui_di(Node part)
    {
        var (matrix, lowest) = (part.LocalToWorld, float.MaxValue);
        foreach (var point in part.Get<MeshRenderer>().Mesh.Positions)
            lowest = Math.Min(lowest, Vector3.Transform(point, matrix).Y);
        return lowest;
    }

    /// <summary>Whether the plane is wanted for the selected joint, with the tool that is in use.</summary>
    private bool set_sp_show(Node joint) => set_sp_show_tu() && (joint.Number() != 0 || rotate_all_obj.Shown);

    private void Place(all_guanjie_date figure, Node joint)
    {
        bool atPelvis = joint.Number() == 0 && figure.Slot.Family is not figure_family.horse;
        Node.Position = atPelvis ? joint.Position : joint.Position with { Y = find_zui_di_horse(figure) };
    }
}
