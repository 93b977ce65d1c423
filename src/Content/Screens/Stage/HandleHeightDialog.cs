namespace Zivuveri.Content;

/// <summary>The dialog that sets how high the handle panel may reach, with a small screen that shows it.</summary>
public sealed class HandleHeightDialog
{
    /// <summary>The room for the small screen, which takes the window's shape within it.</summary>
    private const float ScreenWidth = 168, ScreenHeight = 120;

    private readonly Dialog dialog;

    public HandleHeightDialog(Stage stage)
    {
        dialog = Dialog.Under(stage.Dialogs, "set_ball", Texts.HandleHeight, Texts.HandleHeightHint, Texts.Ok);
        var screen = dialog.Body.Area("bg_tran", new Box
        {
            Width = ScreenWidth,
            Height = ScreenWidth * 5 / 8,
            Margin = Theme.SmallGap,
            Adapt = TakeWindowShape,
        });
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

    /// <summary>Gives the small screen the window's shape. The fill keeps the share of its height that the slider gave it.</summary>
    private void TakeWindowShape(Box screen, Vector2 canvas)
    {
        float scale = Math.Min(ScreenWidth / canvas.X, ScreenHeight / canvas.Y), before = screen.Height ?? 0;
        (screen.Width, screen.Height) = (canvas.X * scale, canvas.Y * scale);
        if (Fill.Height is { } filled && before > 0) Fill.Height = filled / before * screen.Height;
    }

    public void Bind(set_set_txt controls)
    {
        controls.set_ball_btn.Clicked += controls.chu_set_bb;
        Slider.Changed += controls.set_ball;
        dialog.Yes.OnClick(controls.an_yes);
        dialog.No.OnClick(controls.an_no);
    }
}
