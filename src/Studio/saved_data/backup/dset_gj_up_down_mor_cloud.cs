namespace Zivuveri.Studio;

/// <summary>The copy that sits for both sides of the comparison.</summary>
public sealed class dset_gj_up_down_mor_cloud : cloud_copy
{
    /// <summary>Takes the autosaved pose of a figure.</summary>
    public void mor_save(figure_slot figure)
    {
        var autosave = pose_slot.Autosave(figure);
        Take(autosave.IsUsed ? autosave.Pose(Family) : null);
    }
}
