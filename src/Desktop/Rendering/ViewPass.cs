namespace Zivuveri.Desktop;

/// <summary>Draws the items of one view in the order that they need.</summary>
internal sealed class ViewPass(Pipeline pipeline, MeshPass meshes, PlatePass plates, ContactShadow ground)
{
    private readonly HighlightPass highlights = new(pipeline, meshes);
    private readonly List<int> opaque = [];
    private readonly List<Placed> seeThrough = [], onTop = [];
    private bool depthIsFresh;

    /// <param name="moving">The picture moves, and is drawn once more when it stands still.</param>
    /// <param name="rims">Outlines are drawn from the rims, as a moving picture's may be.</param>
    public void Draw(View view, RenderTarget target, bool moving, bool rims)
    {
        if (view.Background is { } background) target.Clear(background, view.Viewport);
        target.SetViewport(view.Viewport);
        Sort(view);

        depthIsFresh = false;
        foreach (int index in opaque) DrawSurface(view.Items[index], view, target);

        // A software driver can fill these triangles on its other threads while this one works through the outlines' vertices.
        if (opaque.Count > 0) pipeline.Gl.Flush();
        meshes.FindRims(view, opaque, rims);
        foreach (int index in opaque) DrawOutline(index, view, target);
        target.SetClip(null);
        if (depthIsFresh) ground.Lay(view);
        DrawEach(seeThrough, view, target);
        if (depthIsFresh) highlights.Draw(view);
        depthIsFresh = false;
        DrawEach(onTop, view, target);
    }

    private void Sort(View view)
    {
        opaque.Clear();
        seeThrough.Clear();
        onTop.Clear();
        for (int i = 0; i < view.Items.Length; i++)
        {
            ref readonly var item = ref view.Items[i];
            var seen = (item.Mesh?.Bounds ?? default).Transformed(item.World * view.WorldToView);
            if (item.Mesh is not null && IsOutOfSight(seen, view)) continue;
            if (!view.InOrder && item.Material.IsOpaque) opaque.Add(i);
            else (item.Material.OnTop ? onTop : seeThrough).Add(new(i, view.InOrder ? 0 : seen.Center.Z));
        }
        seeThrough.Sort();
        onTop.Sort();
    }

    /// <summary>Whether a box in view space lies wholly to one side of the view, by more than an outline's width.</summary>
    private static bool IsOutOfSight(Bounds seen, View view)
    {
        // In clip space, so that a framing's shift counts. The view reaches as far as w, which is greatest at the box's back.
        var lens = view.Projection;
        var clipped = seen.Transformed(lens);
        var reach = new Vector2(1.1f * (seen.Max.Z * lens.M34 + lens.M44));
        return seen.IsEmpty
            || Vector2.GreaterThanAny(clipped.Min.AsVector2(), reach)
            || Vector2.LessThanAny(clipped.Max.AsVector2(), -reach);
    }

    private void DrawEach(List<Placed> list, View view, RenderTarget target)
    {
        foreach (var (index, _) in list)
        {
            DrawSurface(view.Items[index], view, target);
            DrawOutline(index, view, target);
        }
    }

    private void DrawSurface(in DrawItem item, View view, RenderTarget target)
    {
        if (!item.Plate.InPixels && !depthIsFresh)
        {
            target.ClearDepth();
            depthIsFresh = true;
        }
        target.SetClip(item.Clip);

        // A see-through mesh with an outline must leave its depth, or the inside of the outline's hull would show through it.
        bool solid = (item.Material with { OnTop = false }).IsOpaque && item.Mesh is not null;
        var depth = item.Plate.InPixels ? Depth.Ignore : solid || MeshPass.HasOutline(item) ? Depth.Write : Depth.Test;
        pipeline.SetState(depth, blend: !solid);
        if (item.Mesh is null) plates.Draw(item, view);
        else meshes.DrawSurface(item, view);
    }

    private void DrawOutline(int index, View view, RenderTarget target)
    {
        ref readonly var item = ref view.Items[index];
        if (!MeshPass.HasOutline(item)) return;
        target.SetClip(item.Clip);
        pipeline.SetState(Depth.Write, blend: item.Material.OutlineColor.A < 1);
        meshes.DrawOutline(item, view, index);
    }

    /// <summary>Sorts from far to near, and otherwise keeps the order of the view.</summary>
    private readonly record struct Placed(int Index, float Distance) : IComparable<Placed>
    {
        public int CompareTo(Placed other) => Math.Abs(Distance - other.Distance) > 1e-5f * Math.Abs(Distance)
            ? other.Distance.CompareTo(Distance)
            : Index - other.Index;
    }
}
