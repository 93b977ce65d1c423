namespace Zivuveri.Studio;

/// <summary>Whose a pose slot is. Every figure of a family saves into the family's slots, each under its own id.</summary>
public static class slot_figure_map
{
    /// <summary>The id under which the slot's keys are stored.</summary>
    public static string Id(figure_family family, int slot) =>
        Settings.GetString(keys.mor_date_shu_to_id(family, slot), figure_slot.Plain(family).mor_id);

    public static bool IsUsed(figure_family family, int slot) => new pose_slot(slot, Id(family, slot)).IsUsed;

    /// <summary>The slot's angles for the joints of its family.</summary>
    public static IEnumerable<Vector3> Pose(figure_family family, int slot) => new pose_slot(slot, Id(family, slot)).Pose(family);

    /// <summary>
    /// Gives the slot to a figure that is about to write its pose there. The slot's camera and light go along, or a save that
    /// leaves them out would lose them.
    /// </summary>
    public static void HandOver(figure_slot figure, int slot)
    {
        string from = Id(figure.Family, slot), to = figure.mor_id;
        if (Settings.Has(keys.camera_date(slot, from)))
            camera_view.Read(keys.camera_date(slot, from)).Write(keys.camera_date(slot, to));
        if (Settings.Has(keys.guang_date(slot, from)))
            guang_date.Write(keys.guang_date(slot, to), guang_date.Read(keys.guang_date(slot, from)));
        Settings.SetString(keys.mor_date_shu_to_id(figure.Family, slot), to);
    }
}
