using System.Globalization;

namespace Zivuveri.Studio;

/// <summary>The camera settings panel and its field of view. It replaces the menu, and leaves the camera free to move.</summary>
public sealed class set_camera : Behaviour
{
    /// <summary>The field of view that the program starts with, in degrees.</summary>
    public const float UsualView = 60;

    /// <summary>The limits of the field of view.</summary>
    public const float NarrowestView = 10, WidestView = 120;

    /// <summary>The mode to return to.</summary>
    private zhuangtai zt_shu_ti;

    /// <summary>The field of view has changed and is not stored yet.</summary>
    private bool is_set;

    /// <summary>The menu's close button.</summary>
    public required set_close close_js { get; init; }

    /// <summary>The field of view in figures.</summary>
    public required Text v_txt { get; init; }

    /// <summary>The dial: a wedge as wide as the field of view.</summary>
    public required Image jiao_du { get; init; }

    /// <summary>The field of view's slider.</summary>
    public required Slider view_tiao { get; init; }

    private static Camera Main => Scene.Current.MainCamera!;

    /// <summary>Clicks.</summary>
    public static void chu_ui_sound() => sheng.click.Play();

    /// <summary>Keeps the camera from orbiting while a slider is held.</summary>
    public static void ui_an_xia() => touch_owner.Claim(stillsCamera: true);

    /// <summary>Changes the field of view. It is stored when the finger lifts.</summary>
    private void set_camera_view(float degrees)
    {
        (Main.FieldOfView, is_set) = (degrees, true);
        jiao_du.FillAmount = degrees / 360;
        jiao_du.Node.LocalEuler = new(0, 0, degrees / 2 - 180);
        v_txt.Value = degrees.ToString("0.0", CultureInfo.InvariantCulture);
    }

    /// <summary>Goes back to the usual field of view, and stores it.</summary>
    public void reset_view()
    {
        view_tiao.Value = UsualView;
        set_camera_view(UsualView);
        Settings.SetFloat(keys.main_camera_view, UsualView);
        chu_ui_sound();
    }

    /// <summary>Closes the panel.</summary>
    public void close_obj()
    {
        camera_0.Enter(zt_shu_ti);
        chu_ui_sound();
        Node.Destroy();
    }

    protected override void Start()
    {
        close_js.yx_close();
        zt_shu_ti = camera_0.Enter(zhuangtai.SET_BG);
        view_tiao.Value = Main.FieldOfView;
        set_camera_view(view_tiao.Value);
        is_set = false;
        view_tiao.Changed += set_camera_view;
    }

    protected override void Update()
    {
        if (Input.First is not { Ended: true }) return;
        if (is_set) Settings.SetFloat(keys.main_camera_view, Main.FieldOfView);
        is_set = false;
        touch_owner.LetGo();
    }
}
