namespace Zivuveri.Studio;

/// <summary>The picture panel of one slot: opens a file, lets the user crop the picture, and makes it the background.</summary>
public sealed class set_bg_c : Behaviour
{
    /// <summary>The title of the notice that a stored picture cannot be taken back.</summary>
    public static readonly Phrase xx_txt = new("Note", "注意", "注意", "注意");

    /// <summary>The text of that notice.</summary>
    public static readonly Phrase tip_txt = new(
        "This step can not undo and redo",
        "此步骤无法进行 撤销 和 重做",
        "此步驟無法進行 撤銷 和 重做",
        "この操作を執行できない: 撤回 と やり直し");

    /// <summary>The height, in pixels, of the screen for which a cropped picture is stored.</summary>
    private const int TabletHeight = 3216, PhoneHeight = 2686;

    /// <summary>The picture lies on its side.</summary>
    private bool is_tu_xz;

    /// <summary>The file that is being read, if any.</summary>
    private Task<(Picture? Picture, PhotoFault Fault)>? opening;

    /// <summary>The picture slot.</summary>
    public required string tu_shu { get; init; }

    /// <summary>The chooser.</summary>
    public required set_bg set_bg_obj { get; init; }

    /// <summary>The crop frame.</summary>
    public required Box tu_pa { get; init; }

    /// <summary>Makes the preview, whose root carries a <see cref="set_tu_scale"/>.</summary>
    public required Template tu { get; init; }

    public required Phrase DialogTitle { get; init; }

    /// <summary>The preview in the crop frame; null until there is a picture.</summary>
    public set_tu_scale? tu_ti { get; private set; }

    /// <summary>What was wrong with the last file.</summary>
    public PhotoFault Fault { get; private set; }

    /// <summary>A file is being read.</summary>
    public bool Opening => opening is not null;

    public bool HasStoredPicture { get; private set; }

    /// <summary>The picture that is being placed.</summary>
    private Picture tu_pic => (Picture)tu_ti!.xz_tu_obj.Texture!;

    /// <summary>Asks the system for a picture file.</summary>
    public void huo_f_a() => Services.Current.Pictures.OpenDialog(DialogTitle.Text);

    /// <summary>Turns the picture a quarter: counter-clockwise for an odd number, clockwise for an even one.</summary>
    public void sz_tu_xz(int i_jia)
    {
        is_tu_xz = !is_tu_xz;
        tu_ti!.sz_tu_xz(is_tu_xz, int.IsOddInteger(i_jia));
        CoverFrame();
        sheng.click.Play();
    }

    /// <summary>Stores what the frame shows, closes the panel, and makes that the background.</summary>
    public void jie_tu()
    {
        save_tu(CaptureCamera(Settings.GetInt(keys.is_ipad) != 0 ? TabletHeight : PhoneHeight));
        close_set_tu();
        load_jie_tu();
    }

    /// <summary>Makes the picture that is already stored the background.</summary>
    public void load_jie_tu()
    {
        DropPreview();
        if (tu_shu == bg_date.bg_xiangce) set_bg_obj.yx_bg2_set();
        else set_bg_obj.yx_bg3_set();
    }

    /// <summary>Closes the panel and stores nothing.</summary>
    public void close_set_tu()
    {
        (Node.Active, opening) = (false, null);
        DropPreview();
        sheng.click.Play();
    }

    protected override void OnEnable()
    {
        // A file that was dropped before the panel opened was not meant for it.
        Services.Current.Pictures.TakeFile();
        (Fault, HasStoredPicture, opening) = (PhotoFault.None, Settings.Has(keys.tu_date(tu_shu)), null);
    }

    protected override void Update()
    {
        if (Services.Current.Pictures.TakeFile() is { } path) Run(Open(path));

        // The frame has the window's shape, and changes with it.
        if (tu_ti is not null) CoverFrame();
    }

    /// <summary>A photo is larger than all else in memory together, so it is freed as soon as no frame shows it.</summary>
    private static IEnumerable<Wait> FreeMemory()
    {
        yield return Wait.Frame;
        App.Current.ReleaseUnused();
        yield return Wait.Frame;
        App.Current.ReleaseUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    }

    /// <summary>Reads the file while the frames go on. A file that comes meanwhile takes the place of this one.</summary>
    private IEnumerable<Wait> Open(string path)
    {
        var reading = opening = Services.Current.Pictures.Open(path);
        foreach (var wait in Wait.Until(reading)) yield return wait;
        if (reading != opening) yield break;
        opening = null;
        (var picture, Fault) = reading.Result;
        if (picture is null) yield break;
        DropPreview();
        (tu_ti, is_tu_xz) = (tu.Create(tu_pa.Node).Get<set_tu_scale>(), false);
        tu_ti.xz_tu_obj.Texture = picture;
    }

    /// <summary>Sizes the preview so that, unzoomed, it just covers the frame.</summary>
    private void CoverFrame()
    {
        var shape = is_tu_xz ? new(tu_pic.Height, tu_pic.Width) : tu_pic.Size;
        var size = shape * Math.Max(tu_pa.Size.X / shape.X, tu_pa.Size.Y / shape.Y);
        (tu_ti!.Node.Box!.Width, tu_ti.Node.Box.Height) = (size.X, size.Y);
        tu_ti.sz_tu_xz_0(is_tu_xz);
        tu_ti.xian_yu_lan_tu();
    }

    /// <summary>
    /// What the frame would show on a screen of the given height. It is painted straight from the picture, which spares drawing
    /// the whole of so large a screen and keeps the frame's corners and guide lines out of it.
    /// </summary>
    private Picture CaptureCamera(int height)
    {
        var screen = new Vector2(height * (int)Screen.Width / (int)Screen.Height, height);
        var size = Vector2.Max(Vector2.Truncate(tu_pa.ScreenRect.Size * screen / Screen.Size), Vector2.One);
        var shown = tu_ti!.xz_tu_obj.Node;
        var m = shown.LocalToWorld * tu_pa.Node.WorldToLocal;
        var placement = Matrix3x2.CreateScale(shown.Box!.Size / tu_pic.Size)
            * new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42)
            * Matrix3x2.CreateScale(size / tu_pa.Size);
        return Photo.Placed(tu_pic, placement, size, ground: Color.White);
    }

    /// <summary>Stores a picture in the slot.</summary>
    private void save_tu(Picture picture) => tu_date.Write(tu_shu, picture);

    private void DropPreview()
    {
        if (tu_ti is null) return;
        tu_ti.Node.Destroy();
        (tu_ti.Node.Active, tu_ti.xz_tu_obj.Texture) = (false, null);
        tu_ti = null;
        Run(FreeMemory());
    }
}
