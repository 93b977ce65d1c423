namespace Zivuveri.Studio;

/// <summary>One of the catalogue's nine cells. It shows a prop of the current page and asks whether to add it.</summary>
public sealed class create_obj() : mesh_button(button_style.AllHits)
{
    /// <summary>The stem of the resource paths of the icons, which the template number completes.</summary>
    public const string ck_path = "ui/set/rms_ck/";

    /// <summary>The page whose icon is loaded.</summary>
    private int ck_shu_ti;

    /// <summary>The icon; an empty cell has none.</summary>
    private Node? ck_ti;

    /// <summary>Its place on the page.</summary>
    public required int ck_shu { get; init; }

    /// <summary>The page control.</summary>
    public required xuan_rms_ck ck_shu_js { get; init; }

    /// <summary>The dialog that adds the prop.</summary>
    public required rms_create_last_sure rms_create_last_sure_js { get; init; }

    /// <summary>The props.</summary>
    public required all_rms_date rms_date_js { get; init; }

    protected override bool Usable =>
        camera_0.zt_shu is zhuangtai.SET && ck_ti is not null && rms_date_js.shu_rms < all_rms_date.Limit;

    private int Id => ck_shu + xuan_rms_ck.Cells * ck_shu_ti;

    protected override void OnEnable()
    {
        ck_shu_js.rms_ck_shu = 0;
        load_ck();
        base.OnEnable();
    }

    protected override void Update()
    {
        if (ck_shu_ti != ck_shu_js.rms_ck_shu) load_ck();
        base.Update();
    }

    protected override void Act()
    {
        rms_create_last_sure_js.set_can_shu(camera_0.zt_shu, Id);
        rms_create_last_sure_js.Node.Active = true;
        camera_0.Enter(zhuangtai.LAST_SURE);
    }

    /// <summary>Takes the name and the icon of the template that has this place on the current page.</summary>
    private void load_ck()
    {
        ck_ti?.Active = false;
        ck_ti?.Destroy();
        ck_shu_ti = ck_shu_js.rms_ck_shu;
        Node.Name = number_text.Of(Id);
        ck_ti = Template.Load(ck_path + Node.Name)?.Create(Node);
        Node.Get<Collider>().Enabled = ck_ti is not null;
    }
}
