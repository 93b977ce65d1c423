namespace Zivuveri.Studio;

/// <summary>Closes the instructions or the information page, and sends a hint into the menu, where they are found.</summary>
public sealed class shuo_ming_close() : mesh_button(button_style.PressOffset)
{
    /// <summary>The view that it closes.</summary>
    public required Node sm_all { get; init; }

    /// <summary>The mode of that view.</summary>
    public required zhuangtai zt_shu { get; init; }

    /// <summary>The menu's close button, which holds the mode to return to.</summary>
    public required set_close set_close_js { get; init; }

    /// <summary>The menu button.</summary>
    public required Node set_obj { get; init; }

    /// <summary>The picture on the hint.</summary>
    public required Texture sprite { get; init; }

    protected override bool Usable => camera_0.zt_shu == zt_shu;

    protected override void Act()
    {
        sm_all.Active = false;
        camera_0.Enter(set_close_js.zt_shu_ti is zhuangtai.SET ? zhuangtai.VIEW : set_close_js.zt_shu_ti);
        Template.Load(sm_to_set.path)?.Create(sm_all.Parent, root =>
        {
            var hint = root.Children[0].Get<sm_to_set>();
            (hint.set_obj, hint.Sprite.Texture) = (set_obj, sprite);
        });
    }
}
