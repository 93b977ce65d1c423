/*
 * Builds the way from the share button to a saved picture. The button's share_jietu gets the
 * overlay, and showing the overlay runs a timed sequence that takes the picture, fades the flash
 * and ends in hide_obj. The window shows the picture with and without its background, and each
 * save button passes its own image to sz_tu_share. The toast holds the headings for success and
 * failure and the phrases for known faults.
 */
namespace Zivuveri.Content;

/// <summary>The share button, the overlay with its flash, the window with both pictures, and the toast.</summary>
public static class ShareScreens
{
    /// <summary>
    /// Works from the end of the path to its start: the window needs the toast, and the overlay
    /// needs the window.
    /// </summary>
    public static void Build(Stage stage, ads ads)
    {
        var toast = Toast(stage.Overlays);
        var overlay = Overlay(stage, ads, Window(stage.Dialogs, ads, toast));
        Toolbars.Button(stage.Toolbars.BottomRight, "share", Texts.Share, Icons.Share)
            .Add(new share_jietu { bg = overlay, ads = ads.Node, jg_obj1 = toast.Node });
    }

    private static Node Overlay(Stage stage, ads ads, Node window)
    {
        var overlay = stage.Overlays.Area("share_bg").Hidden();
        overlay.Add(new RectCollider());
        var tip = overlay.Area("share_tip");
        tip.Add(new share_tip());
        var words = tip.Panel("txt", y: Align.End).Row();
        var spinner = words.Icon(Icons.Spinner, Theme.Accent).Node;
        spinner.Add(new share_load());
        words.Label(Texts.TakingPicture, TextStyle.Control);
        var flash = overlay.Area("flash");
        flash.Add(new Image { Color = Theme.Flash });

        // Play is called anew at each showing, which makes a fresh iterator, so the sequence
        // starts from its first step every time.
        var camera = stage.Rig.Camera.Get<Camera>();
        var events = overlay.Add(new dh_hide_share { jie_tu_camera = camera, share_xuan_obj = window, ads = ads.Node });
        overlay.Add(new WhenShown(_ => events.Run(Play())));
        return overlay;

        IEnumerable<Wait> Play()
        {
            // The previous run left the tip at opacity 0, so without this reset a second picture
            // would be taken with no tip.
            flash.Opacity = 0;
            tip.Opacity = 1;
            spinner.Active = true;
            yield return Wait.Seconds(0.3f);
            events.camera_sound_out();
            (flash.Opacity, tip.Opacity) = (0.85f, 0);
            events.CaptureByRect();
            yield return Wait.Frame;
            // Hiding is handed to Then so that it waits for the flash to fade from 0.85 to 0;
            // called directly, it would cut the fade short.
            Tween.Opacity(flash, 0).Eased(Ease.Smooth).Then(events.hide_obj);
        }
    }

    private static Node Window(Node sheet, ads ads, share_jg_hide toast)
    {
        // A sibling of the window rather than its child, so it can be active while the window is
        // hidden.
        var leave = sheet.AddChild("set_zt_obj").Hidden();
        leave.Add(new set_zt_shu { zt_shu = zhuangtai.VIEW });
        var root = sheet.Scrim("share_xuan");
        var card = root.Panel("card");
        var close = card.Header(Texts.SharePicture);
        var both = card.Grid(2, Theme.WideGap).With(box => box.Grow = 1);
        var (whole, saveWhole) = Choice(both, "bg", Texts.WithBackground);
        var (bare, saveBare) = Choice(both, "bg_tm", Texts.Transparent);

        var window = root.Add(new share_xuan
        {
            bg_raw = whole,
            bg_tm_raw = bare,
            set_zt_obj = leave,
            ads_cs = ads,
            jg_obj = toast,
        });
        // The handlers pass on the same Image objects that the window component holds, so what is
        // saved is what the user sees.
        close.OnClick(window.sz_close);
        saveWhole.OnClick(() => window.sz_tu_share(whole));
        saveBare.OnClick(() => window.sz_tu_share(bare));
        return root;
    }

    /// <summary>
    /// The picture starts without a texture and lies over a checkerboard, which shows through
    /// wherever the picture is transparent. The save button is limited in width only; its other
    /// maximum is kept.
    /// </summary>
    private static (Image View, Node Save) Choice(Node parent, string name, Phrase caption)
    {
        var column = parent.Column(name: name);
        var frame = column.Area("frame", new Box { X = Align.Center, Grow = 1 });
        frame.Add(new Image { Texture = Artwork.Checkerboard, Fit = Fit.Cover, Radius = Theme.Radius });
        var view = frame.Picture(null, new Box());
        view.Radius = Theme.Radius;
        view.Border = 1;
        view.BorderColor = Theme.Line;
        column.Label(caption, TextStyle.Control);
        var save = column.Button("save", Texts.SavePng, Icons.Download, Tone.Primary);
        return (view, save.With(box => box.MaxSize = box.MaxSize with { X = 4 * Theme.TileHeight }));
    }

    /// <summary>
    /// Both headings are added before the detail label, so the detail stands below whichever
    /// heading is shown. The vertical margin of a toolbar's height keeps the card above the bottom
    /// buttons.
    /// </summary>
    private static share_jg_hide Toast(Node sheet)
    {
        var card = sheet.Panel("share_jg", y: Align.End).Hidden()
            .With(box => (box.Gap, box.Margin, box.MaxSize) = (2, new Edges(Theme.Margin, Theme.ToolbarHeight), Theme.WideCard));
        var saved = Heading(Icons.Check, Theme.Accent, Texts.PictureSaved);
        var failed = Heading(Icons.Warning, Theme.Danger, Texts.PictureNotSaved);
        return card.Add(new share_jg_hide
        {
            Saved = saved,
            Failed = failed,
            Detail = card.Label("", TextStyle.Hint),
            Faults = new Dictionary<ShareFault, Phrase>
            {
                [ShareFault.NoPermission] = Texts.NoPermission,
                [ShareFault.NoRoom] = Texts.NoRoom,
                [ShareFault.NoFolder] = Texts.NoFolder,
            },
        });

        Node Heading(Painting icon, Color color, Phrase words)
        {
            var row = card.Row();
            row.Icon(icon, color);
            row.Label(words, TextStyle.Strong);
            return row;
        }
    }
}
