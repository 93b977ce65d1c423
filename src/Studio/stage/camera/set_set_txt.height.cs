namespace Zivuveri.Studio;

// The dialog for the height of the handle view.
public sealed partial class set_set_txt
{
    /// <summary>The mode to return to when the dialog closes.</summary>
    private zhuangtai zt_ti;

    /// <summary>Opens the dialog.</summary>
    public required Button set_ball_btn { get; init; }

    /// <summary>The dialog's root.</summary>
    public required Node HeightDialog { get; init; }

    /// <summary>The bar that stands for the screen.</summary>
    public required Box bg_tran { get; init; }

    /// <summary>The bar's fill, which stands for the handle view.</summary>
    public required Box ball { get; init; }

    /// <summary>The dialog's slider.</summary>
    public required Slider set_tiao { get; init; }

    private static bool InDialog => camera_0.zt_shu is zhuangtai.SET_BLUE_BALL;

    /// <summary>Opens the dialog on the stored height.</summary>
    public void chu_set_bb()
    {
        if (!InMenu) return;
        zt_ti = camera_0.Enter(zhuangtai.SET_BLUE_BALL);
        (set_tiao.Min, set_tiao.Max) = (rotate_camera.Lowest, rotate_camera.Highest);
        set_tiao.Value = rotate_camera.Height;
        set_ball(set_tiao.Value);
        HeightDialog.Active = true;
        sheng.click.Play();
    }

    /// <summary>Fills the bar to a height.</summary>
    public void set_ball(float height)
    {
        if (InDialog) ball.Height = height / set_tiao.Max * bg_tran.Size.Y;
    }

    /// <summary>Stores the height, which the handle view then takes, and closes the dialog.</summary>
    public void an_yes()
    {
        if (InDialog) rotate_camera.Height = set_tiao.Value;
        an_no();
    }

    /// <summary>Closes the dialog.</summary>
    public void an_no()
    {
        if (!InDialog) return;
        HeightDialog.Active = false;
        camera_0.Enter(zt_ti);
        sheng.click.Play();
    }
}
