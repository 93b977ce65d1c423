namespace Zivuveri.Content;

/// <summary>What surrounds the posing: sharing, instructions and advertising, and the menu's entries for them.</summary>
public static class Shell
{
    public static void Build(Stage stage)
    {
        var ads = Advertising.Controller(stage);
        ShareScreens.Build(stage, ads);
        var (instructions, information) = Instructions.Build(stage, ads);
        ads.consent_cs = ConsentDialog.Build(stage, ads);

        // Last on the topmost sheet, so that it covers whatever asked for it.
        stage.Overlays.Adopt(ads.FullScreen.Frame);
        stage.Controller.ads = ads.Node;
        stage.Palette.Node.Add(new sz_tsp_ads { ads_js = ads });

        var help = stage.Menu.Options.Section(Texts.HelpSection);
        help.Item("shuo_ming", Texts.Instructions, Icons.Help).Add(new shuo_ming { sm_close_js = instructions });
        help.Item("infor", Texts.About, Icons.About).Add(new shuo_ming { sm_close_js = information });
        help.Item("consent", Texts.AdsAndPrivacy, Icons.Privacy).Add(new admob_consent_btn { admob_conset_obj = ads.consent_cs });
        var rate = help.Item("rate", Texts.Rate, Icons.Star);
        rate.Add(new Widget()).Clicked += stage.Rating.show_rate_last_sure;
        rate.Add(new shuo_ming { sm_close_js = information });
    }
}
