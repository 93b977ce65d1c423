namespace Zivuveri.Studio;

// What the backup asks of the figure registry: a pose to upload, and a downloaded one to take.
public sealed partial class mor_set_by_id
{
    /// <summary>Stages a figure's pose, if the figure is on the stage.</summary>
    public void up_load_cloud_from_mor(figure_slot slot) => Figure(slot)?.save_to_cloud();

    /// <summary>Makes the staged pose a figure's autosave, which it takes now or when it next comes onto the stage.</summary>
    public void down_load_mor_from_cloud(figure_slot slot)
    {
        // The backup holds angles only, so the figure's place must be in the autosave before that is loaded.
        Figure(slot)?.save_0();
        cloud_pose_string.Unstage(pose_slot.Autosave(slot));
        Figure(slot)?.load_guan_jie(all_guanjie_date.autosave_slot);

        // Or a link would turn the figure straight back.
        set_cha_zi();
    }
}
