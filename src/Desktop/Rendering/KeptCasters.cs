namespace Zivuveri.Desktop;

/// <summary>
/// The casters that stood still while others moved, as when one figure of several is posed. Their depth or shade is kept in a
/// layer of its own, which later pictures start from and draw only the moving casters over. Each caster's mark is the nearest or
/// the strongest of what falls on a texel, which is the same in whatever order they are drawn, so the result is the same too.
/// </summary>
internal sealed class KeptCasters
{
    private readonly List<Caster> kept = [];
    private Matrix4x4 frame;

    /// <summary>The casters to draw over the kept layer, or all of them where there is none.</summary>
    public List<Caster> Moving { get; } = [];

    /// <summary>Whether there is a layer to start from.</summary>
    public bool Held { get; private set; }

    /// <summary>Forgets the layer, as when what it was drawn into has been let go.</summary>
    public void Drop() => Held = false;

    /// <summary>Sorts the casters to draw, in a frame, into those that the kept layer holds and those that move.</summary>
    /// <param name="before">The casters that were drawn last time.</param>
    /// <param name="redraw">Draws the casters of a new layer, in which they are kept from now on.</param>
    public void Sort(List<Caster> casters, List<Caster> before, in Matrix4x4 frame, Action<List<Caster>> redraw)
    {
        if (Held && frame == this.frame && Split(casters)) return;

        // Those that stayed where they were are likely to stay a while yet. But where the frame itself has just moved, as when a
        // figure at the edge of the group is carried, it is likely to move again, and a layer drawn now would be thrown away.
        kept.Clear();
        Moving.Clear();
        bool sameFrame = frame == this.frame;
        foreach (var caster in casters) (sameFrame && before.Contains(caster) ? kept : Moving).Add(caster);
        Held = kept.Count > 0 && Moving.Count > 0;
        this.frame = frame;
        if (Held) redraw(kept);
        else
        {
            Moving.Clear();
            Moving.AddRange(casters);
        }
    }

    /// <summary>Finds the moving casters, if all that the layer holds are still among them, in their order.</summary>
    private bool Split(List<Caster> casters)
    {
        Moving.Clear();
        int found = 0;
        foreach (var caster in casters)
        {
            if (found < kept.Count && caster == kept[found]) found++;
            else Moving.Add(caster);
        }
        return found == kept.Count;
    }
}
