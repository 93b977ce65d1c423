namespace Zivuveri.Studio;

/// <summary>The picture in the crop frame, which is its parent. Dragged and zoomed, it always covers the frame.</summary>
public sealed class set_tu_scale : Behaviour
{
    private const float LargestScale = 2.8f;

    private const float ScalePerPixel = 0.03f, ScalePerNotch = 0.15f;

    /// <summary>Where the one finger, and the middle of two, were at the last step.</summary>
    private Vector2 ks_dian1, ks_dian2;

    /// <summary>How far apart the two fingers were at the last step.</summary>
    private float ju_li_ks;

    /// <summary>A pinch, or a drag, began on the picture.</summary>
    private bool is_move, is_move1;

    /// <summary>The picture's quarter turns, counter-clockwise.</summary>
    private int tu_xz_shu;

    /// <summary>The child that shows the picture and turns.</summary>
    public required Image xz_tu_obj { get; init; }

    private Box Frame => Node.Parent!.Box!;
    private Vector2 Size => new(Node.Box!.Width ?? 0, Node.Box.Height ?? 0);

    /// <summary>A finger has landed on the picture.</summary>
    public void move_yu_lan()
    {
        is_move1 |= Input.TouchCount == 1;
        is_move |= Input.TouchCount == 2;
    }

    /// <summary>Turns the picture a quarter, and fits it to the preview.</summary>
    public void sz_tu_xz(bool i_xz, bool i_jia)
    {
        tu_xz_shu += i_jia ? 1 : -1;
        xz_tu_obj.Node.LocalEuler = new(0, 0, 90 * tu_xz_shu);
        sz_tu_xz_0(i_xz);
    }

    /// <summary>Gives the picture the preview's size, swapped if it lies on its side.</summary>
    public void sz_tu_xz_0(bool i_xz) =>
        (xz_tu_obj.Node.Box!.Width, xz_tu_obj.Node.Box.Height) = i_xz ? (Size.Y, Size.X) : (Size.X, Size.Y);

    /// <summary>Moves the picture back over any part of the frame that it has left bare.</summary>
    public void xian_yu_lan_tu()
    {
        var play = Vector2.Max(Size * Node.LocalScale.X - Frame.Size, Vector2.Zero) / 2;
        Node.LocalPosition = new(Vector2.Clamp(Node.LocalPosition.AsVector2(), -play, play), 0);
    }

    protected override void Update()
    {
        switch (Input.Touches)
        {
            case [var only]:
                if (only.Moved && is_move1) Move(ks_dian1, only.Position);
                ks_dian1 = only.Position;
                if (only.Ended) is_move = is_move1 = false;
                break;

            case [var first, var second, ..]:
                Pinch(first, second);
                if (!first.Ended && !second.Ended) break;

                // A finger that stays goes on dragging.
                is_move1 = (is_move || is_move1) && first.Ended != second.Ended;
                (is_move, ks_dian1) = (false, first.Ended ? second.Position : first.Position);
                break;
        }
    }

    private void Pinch(Touch first, Touch second)
    {
        var yd_dian2 = (first.Position + second.Position) / 2;
        float ju_li_yd = Vector2.Distance(first.Position, second.Position);
        if (is_move && !second.Began && (first.Moved || second.Moved))
        {
            // The wheel gets a finer step than fingers, and zooms towards the pointer.
            float spread = ju_li_yd - ju_li_ks;
            if (!first.MadeUp) Zoom(spread * ScalePerPixel, around: null);
            else Zoom(spread / (MouseFingers.SpreadPerNotch * Screen.Width) * ScalePerNotch, Input.Mouse);
            Move(ks_dian2, yd_dian2);
        }
        (ks_dian2, ju_li_ks) = (yd_dian2, ju_li_yd);
    }

    private void Zoom(float step, Vector2? around)
    {
        float before = Node.LocalScale.X, after = Math.Clamp(before + step, 1, LargestScale);
        Node.LocalScale = new(after, after, 1);
        if (around is { } point)
            Node.LocalPosition = Vector3.Lerp(new(Frame.ToLocal(point), 0), Node.LocalPosition, after / before);
    }

    private void Move(Vector2 from, Vector2 to)
    {
        Node.LocalPosition += new Vector3(Frame.ToLocal(to) - Frame.ToLocal(from), 0);
        xian_yu_lan_tu();
    }
}
