namespace Zivuveri.Content;

/// <summary>The menu's switches for sound and text style.</summary>
public static class Preferences
{
    public static void Build(Stage stage)
    {
        var section = stage.Menu.Options.Section(Texts.Preferences).With(box => box.Gap = Theme.SmallGap);
        section.Option(option.sound_off, Texts.Mute, zhuangtai.SET);
        section.Option(option.txt_yang_shi, Texts.PlainText, zhuangtai.SET);
    }
}
