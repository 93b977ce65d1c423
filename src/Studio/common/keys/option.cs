namespace Zivuveri.Studio;

/// <summary>One of the user's on/off options: an int key with its default.</summary>
public sealed record option(string key, int mo_ren = 0)
{
    /// <summary>Saving and loading a pose includes the joints.</summary>
    public static readonly option date_is_save_gj = new("date_is_save_gj", 1);

    /// <summary>Saving and loading a pose includes the camera.</summary>
    public static readonly option date_is_save_camera = new("date_is_save_camera");

    /// <summary>Saving and loading a pose includes the light.</summary>
    public static readonly option date_is_save_guang = new("date_is_save_guang");

    /// <summary>The left hand for hand slots, but the right hand for relaxing.</summary>
    public static readonly option relex_shou_zuo = new("relex_shou_zuo");

    /// <summary>The right hand for hand slots, but the left hand for relaxing.</summary>
    public static readonly option relex_shou_you = new("relex_shou_you");

    /// <summary>Resetting the joints below the selected one resets that one too.</summary>
    public static readonly option rest_all_c_includ_this = new("rest_all_c_includ_this");

    /// <summary>The mirror copies the joints below the selected one too.</summary>
    public static readonly option jing_xiang_mor_includ_this = new("jing_xiang_mor_includ_this");

    /// <summary>Deleting a prop also deletes the props that follow it.</summary>
    public static readonly option rms_shan_this_includ_c = new("rms_shan_this_includ_c");

    /// <summary>Linked props and figures hold still instead of following.</summary>
    public static readonly option rms_scale_iclude_lian = new("rms_scale_iclude_lian");

    /// <summary>The joints below the selected one are not highlighted.</summary>
    public static readonly option show_c = new("show_c");

    /// <summary>The level plane is shown.</summary>
    public static readonly option show_sp_ck = new("show_sp_ck", 1);

    /// <summary>Text is plain black, without its outline.</summary>
    public static readonly option txt_yang_shi = new("txt_yang_shi");

    /// <summary>Sounds are off.</summary>
    public static readonly option sound_off = new("sound_off");

    public int Value
    {
        get => Settings.GetInt(key, mo_ren);
        set => Settings.SetInt(key, value);
    }

    public bool IsOn => Value == 1;
}
