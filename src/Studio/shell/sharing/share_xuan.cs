namespace Zivuveri.Studio;

/// <summary>The share window: shows both pictures, and hands the chosen one to the system.</summary>
public sealed class share_xuan : Behaviour
{
    private const float LongerSide = 586;

    /// <summary>The title of the system's share sheet.</summary>
    private static readonly Phrase share_txt = new(
        "A Pose come from 《Zivuveri》", "这是我在《Zivuveri》中摆出的Pose！", "這是我在《Zivuveri》中擺出的Pose！", "『Zivuveri』のポーズ");

    private static readonly Permission[] Storage = [Permission.ReadStorage, Permission.WriteStorage];

    /// <summary>The stage with its background.</summary>
    public static Picture? bg_tex { get; set; }

    /// <summary>The figures and props alone, on transparency.</summary>
    public static Picture? bg_tm_tex { get; set; }

    /// <summary>The view of the picture with background.</summary>
    public required Image bg_raw { get; init; }

    /// <summary>The view of the picture without.</summary>
    public required Image bg_tm_raw { get; init; }

    /// <summary>Carries the switch that leaves the share mode.</summary>
    public required Node set_zt_obj { get; init; }

    /// <summary>The advertising.</summary>
    public required ads ads_cs { get; init; }

    /// <summary>The toast that tells how the share ended.</summary>
    public required share_jg_hide jg_obj { get; init; }

    /// <summary>Shares the picture of a view, after asking for the storage permissions if need be.</summary>
    public void sz_tu_share(Image view) => Run(Share(view));

    /// <summary>Closes the window and lets the pictures go.</summary>
    public void sz_close()
    {
        (set_zt_obj.Active, Node.Active) = (true, false);
        bg_raw.Texture = bg_tm_raw.Texture = bg_tex = bg_tm_tex = null;
        sheng.click.Play();
    }

    protected override void OnEnable()
    {
        Show(bg_tex, bg_raw);
        Show(bg_tm_tex, bg_tm_raw);
        ads_cs.show_full_ad();
    }

    private static void Show(Picture? picture, Image view)
    {
        if (picture is null) return;
        view.Texture = picture;

        // The height follows from the width, so that the view keeps its shape where the window has less room than this.
        var box = view.Node.Box!;
        box.Width = picture.Width * LongerSide / Math.Max(picture.Width, picture.Height);
        box.Aspect = picture.Size.X / picture.Size.Y;
    }

    private IEnumerable<Wait> Share(Image view)
    {
        var sharing = Services.Current.Sharing;
        if (!Storage.All(sharing.IsGranted))
        {
            var request = sharing.Request(Storage);
            foreach (var wait in Wait.Until(request)) yield return wait;
            if (request.Result.Length < Storage.Length) yield break;
        }
        if (view.Texture is not Picture picture) yield break;

        var result = sharing.Share(share_txt.Text, picture);
        sz_close();
        foreach (var wait in Wait.Until(result)) yield return wait;
        jg_obj.Tell(result.Result);
    }
}
