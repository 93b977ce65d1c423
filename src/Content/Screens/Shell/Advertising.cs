/*
 * Builds the nodes for a banner and a full-screen ad and hands them, with three identifiers from
 * the assembly's metadata, to one ads controller. Both start hidden. The banner sits in the
 * interface, while the full-screen frame has no parent until the caller gives it one.
 */
using System.Reflection;

namespace Zivuveri.Content;

/// <summary>The banner and the full-screen ad. Neither takes any room until there is a picture for it.</summary>
public static class Advertising
{
    /// <summary>The full-screen frame is the caller's to hang on a sheet.</summary>
    public static ads Controller(Stage stage)
    {
        var node = stage.Ui.Area("ads").Hidden();
        var strip = node.Area("banner", new Box { Height = Theme.BannerHeight, Y = Align.Start }).Hidden();
        strip.Add(new Image { Color = Theme.Panel });
        strip.Add(new RectCollider());
        // Reserves the banner's height above the windows only while the strip is shown, and leaves
        // the other three paddings as they are.
        stage.Windows.Box!.Adapt += (box, _) => box.Padding = box.Padding with { Top = strip.Shown ? Theme.BannerHeight : 0 };

        var cover = new Node("full_ad").Hidden();
        cover.Add(new Box { Flow = Flow.Column, Gap = Theme.Margin, Padding = Theme.Margin });
        cover.Add(new Image { Color = Theme.AdGround });
        cover.Add(new RectCollider());
        cover.Add(new InputShield());
        var bar = cover.Row().With(box => box.Padding = new Edges(Theme.Gap, 0)).AsPanel();
        var close = bar.Header(Texts.Advertisement, "close_ad");
        close.Parent!.With(box => (box.Grow, box.Margin) = (1, new Edges(0, Theme.SmallGap)));

        var controller = node.Add(new ads
        {
            appId = BuildSetting("AdsAppId"),
            banner_id = BuildSetting("AdsBannerId"),
            full_id = BuildSetting("AdsFullScreenId"),
            Banner = new(strip, strip.Picture(null)),
            FullScreen = new(cover, cover.Picture(null)),
        });
        // Attached after the controller is created, because the handler is its method.
        close.OnClick(controller.CloseFullScreen);
        return controller;
    }

    /// <summary>
    /// Single throws if the key is missing or occurs twice, so a wrong build setup fails here; a
    /// key without a value gives an empty string.
    /// </summary>
    private static string BuildSetting(string name) =>
        typeof(Advertising).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == name).Value ?? "";
}
