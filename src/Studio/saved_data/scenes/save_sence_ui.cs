namespace Zivuveri.Studio;

/// <summary>The page of scene slots. Saving copies the autosave; loading copies it back and builds the stage anew.</summary>
public sealed class save_sence_ui : Behaviour
{
    /// <summary>In pixels: enough for a cell on a display of double density.</summary>
    public const float PictureSize = 320;

    private const float PictureFieldOfView = 60;

    /// <summary>The main camera as it was when the save panel opened.</summary>
    private (camera_view View, float FieldOfView) camera_date_ti;

    /// <summary>The cells.</summary>
    public required slot_grid btn_objs { get; init; }

    /// <summary>The button that opens the save panel.</summary>
    public required Button save_btn { get; init; }

    /// <summary>The button that opens the load panel.</summary>
    public required Button load_btn { get; init; }

    /// <summary>The row in which a used slot is renamed.</summary>
    public required Node date_name_all { get; init; }

    /// <summary>That row's field.</summary>
    public required TextField date_name_input { get; init; }

    /// <summary>The save panel's field.</summary>
    public required TextField save_name_input { get; init; }

    /// <summary>The load panel.</summary>
    public required scene_load_dialog load_ui { get; init; }

    /// <summary>Takes the picture. It rides on the main camera, and sees the stage without its aids.</summary>
    public required Camera save_sence_camera { get; init; }

    /// <summary>The chosen slot, or −1.</summary>
    public int date_shu => btn_objs.Chosen?.Slot ?? -1;

    public scene_slot Slot => new(date_shu);

    private static Camera Main => Scene.Current.MainCamera!;

    /// <summary>A text without its semicolons.</summary>
    public static string xian_txt(string text) => text.Replace(";", "");

    /// <summary>Shows a page, with no slot chosen.</summary>
    public void sz_ye_shu(int page)
    {
        date_name_all.Active = save_btn.Interactable = load_btn.Interactable = false;
        btn_objs.sz_ye_shu(page);
    }

    /// <summary>Turns the page forwards or back; 0 shows it afresh.</summary>
    public void jia_jian_ye_shu(int step)
    {
        sz_ye_shu(btn_objs.ye_shu + step);
        sheng.click.Play();
    }

    /// <summary>Chooses a slot.</summary>
    public void dian_bitn_obj(slot_cell cell)
    {
        btn_objs.Chosen = cell;
        save_btn.Interactable = true;
        date_name_all.Active = load_btn.Interactable = Slot.IsUsed;
        ShowName(date_name_input);
        sheng.click.Play();
    }

    /// <summary>Gives the chosen slot the name that was typed.</summary>
    public void wc_name_sz(string typed)
    {
        if (btn_objs.Chosen is not { } cell) return;
        Slot.Rename(typed.Trim());
        ShowName(date_name_input);
        cell.Thumbnail<slot_thumbnail>().save();
    }

    /// <summary>Lends the main camera to the save panel.</summary>
    public void kai_save_name()
    {
        ShowName(save_name_input);
        camera_date_ti = (camera_rig.Main.View, Main.FieldOfView);
        Main.FieldOfView = save_sence_camera.FieldOfView = PictureFieldOfView;
    }

    /// <summary>Puts the main camera back as it was before the save panel opened.</summary>
    public void back_camera_sz() => (camera_rig.Main.View, Main.FieldOfView) = camera_date_ti;

    /// <summary>Saves the stage into the chosen slot.</summary>
    public void dian_save_btn_yes()
    {
        stage_rebuild.Autosave();
        var backgrounds = Scene.Current.Cameras.Where(camera => camera.Enabled && camera.Depth < Main.Depth);
        Slot.Save(Square([.. backgrounds, save_sence_camera]));
        wc_save_name_sz();
        jia_jian_ye_shu(0);
    }

    /// <summary>Opens the load panel.</summary>
    public void sz_load_ui_kai() => load_ui.Node.Active = true;

    /// <summary>Loads the parts of the chosen slot that are switched on.</summary>
    public void dian_load_btn_yes() => stage_rebuild.After(() => Slot.Load(load_ui.Parts));

    protected override void Awake()
    {
        btn_objs.OnClick(dian_bitn_obj);
        btn_objs.OnStep(jia_jian_ye_shu);
        date_name_input.EndEdit += wc_name_sz;
    }

    protected override void OnEnable() => sz_ye_shu(1);

    /// <summary>Takes the name in the save panel. Only a yes may, or a no would leave the old scene renamed.</summary>
    private void wc_save_name_sz() => Slot.Rename(save_name_input.Value.Trim());

    /// <summary>
    /// The square in the middle of the screen, which is all that the viewfinder leaves clear. In a tall window that is narrower
    /// than the screen's height, so the cameras look through a narrower angle while they take it.
    /// </summary>
    private static Picture Square(Camera[] cameras)
    {
        float narrowing = Math.Min(1, Screen.Size.X / Math.Max(Screen.Size.Y, 1));
        float halfView = MathF.Tan(float.DegreesToRadians(PictureFieldOfView) / 2) * narrowing;
        float[] kept = Array.ConvertAll(cameras, camera => camera.FieldOfView);
        foreach (var camera in cameras) camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(halfView));
        var picture = Snapshot.Of(new(PictureSize), cameras);
        foreach (var (camera, fieldOfView) in cameras.Zip(kept)) camera.FieldOfView = fieldOfView;
        return picture.Read();
    }

    private void ShowName(TextField field) => (field.Value, field.Placeholder!.Value) = (Slot.Name, Slot.DefaultName);
}
