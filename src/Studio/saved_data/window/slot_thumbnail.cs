namespace Zivuveri.Studio;

/// <summary>What fills a <see cref="slot_cell"/>, anew whenever that is shown. It lies on the cell's first child.</summary>
public abstract class slot_thumbnail : Behaviour
{
    protected slot_cell Cell => Node.Parent!.Get<slot_cell>();

    /// <summary>Makes the thumbnail from what the slot holds now.</summary>
    public abstract void save();

    /// <summary>Makes it in the next frame, unless the cell has been given to another slot by then.</summary>
    public IEnumerable<Wait> kai_shi()
    {
        int date_shu = Cell.Slot;
        yield return Wait.Frame;
        if (Running && Cell.Slot == date_shu) save();
    }

    protected override void OnEnable() => save();

    protected override void OnDisable() => Cell.Show(null, null);
}
