namespace Zivuveri.Content;

/// <summary>The dialog that sets how high the handle panel may reach, with a small screen that shows it.</summary>
public sealed class HandleHeightDialog
{
    private const float ScreenWidth = 168, ScreenHeight = 112;

    private readonly Dialog dialog;

    public HandleHeightDialog(Stage stage)
    {
        dialog = Dialog.Under(stage.Dialogs, "set_ball", Texts.HandleHeight, Texts.HandleHeightHint, Texts.Ok);
        var screen = dialog.Body.Area("bg_tran", new Box { Width = ScreenWidth, Height = ScreenHeight, Margin = Theme.SmallGap });
        screen.Add(new Image { Color = Theme.Well, Radius = Theme.Radius });
        var fill = screen.Area("ball", new Box { Y = Align.End });
        fill.Add(new Image { Color = Theme.AccentWash, Radius = Theme.Radius, Border = 2, BorderColor = Theme.Accent });
        fill.Icon(Icons.Rings, Theme.Accent);
        (Bar, Fill) = (screen.Box!, fill.Box!);

        Slider = dialog.Body.SliderBetween("set_tiao", 0, 1, Texts.Low, Texts.High);
    }

    public Node Root => dialog.Root;
    public Box Bar { get; }
    public Box Fill { get; }
    public Slider Slider { get; }

    public void Bind(set_set_txt controls)
    {
        controls.set_ball_btn.Clicked += controls.chu_set_bb;
        Slider.Changed += controls.set_ball;
        dialog.Yes.OnClick(controls.an_yes);
        dialog.No.OnClick(controls.an_no);
    }
}
