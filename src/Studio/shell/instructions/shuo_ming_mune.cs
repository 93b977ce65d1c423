namespace Zivuveri.Studio;

/// <summary>The menu of topics: one button that stands for all the buttons below it.</summary>
public sealed class shuo_ming_mune() : mesh_button(button_style.NeverDims)
{
    /// <summary>The topic's button on which the touch began.</summary>
    private Node? hit_ti;

    /// <summary>The topics' buttons.</summary>
    public required Node[] show_button { get; init; }

    /// <summary>The set of pages that each of them shows.</summary>
    public required Node[] show_close_obj { get; init; }

    protected override bool Usable => camera_0.zt_shu is zhuangtai.SHUO_MING;

    protected override bool IsUnder(Vector2 point)
    {
        var top = Canvas.TopAt(point);
        if (!pan) hit_ti = Array.Find(show_button, button => button == top);
        return hit_ti is not null && hit_ti == top;
    }

    protected override void an_down() => ShowPressed(hit_ti!, true);

    protected override void an_up()
    {
        if (hit_ti is not null) ShowPressed(hit_ti, false);
    }

    protected override void Act() => show_close_obj[Array.IndexOf(show_button, hit_ti)].Active = true;
}
