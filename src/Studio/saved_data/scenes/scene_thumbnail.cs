namespace Zivuveri.Studio;

/// <summary>The picture and the name of a scene slot.</summary>
public sealed class scene_thumbnail : slot_thumbnail
{
    public override void save()
    {
        var slot = new scene_slot(Cell.Slot);
        Cell.Show(slot.load_yu_lan_tu(), slot.IsUsed, slot.IsUsed ? slot.Name : "");
    }
}
