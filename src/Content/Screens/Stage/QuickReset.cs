/*
 * Makes the pop-up with its animator, then the hint, and last the button, because the button's
 * rest_main takes all of them together with the light's node. The animator's integer rest_main.zt
 * is the link between them: each item lights up by it.
 */
namespace Zivuveri.Content;

/// <summary>The button in the bottom left corner, and the pop-up that stands over it while it is held or after a click.</summary>
public static class QuickReset
{
    private const float Width = 216;

    public static void Build(Stage stage)
    {
        var popUp = Bubble(stage, "rest_pan");
        var animator = popUp.Add(new Animator());
        popUp.Label(Texts.WhatToReset, TextStyle.Hint).Node.Box!.Margin = new Edges(Theme.SmallGap, 0);
        Item(rest_main.rest_guang, Texts.ResetLight, Icons.Light, rest_main.OverLight);
        Item(rest_main.rest_camera, Texts.ResetCamera, Icons.HomeView, rest_main.OverCamera);

        var hint = Bubble(stage, "rest_hint").With(box => box.Padding = Theme.Padding);
        hint.Label(Texts.HoldAndSlide);
        Toolbars.Button(stage.Toolbars.BottomLeft, "rest", Texts.ResetView, Icons.HomeView)
            .Add(new rest_main { donghua = animator, rest_pan = popUp, Hint = hint, guang = stage.LightHandle, tm_shu = 0.5f });

        void Item(string name, Phrase label, Painting icon, int zt)
        {
            var highlight = popUp.Item(name, label, icon).ChosenLook();
            // An item is lit while zt equals its own number, at any weight above 0. The blend of a
            // thousandth of a second makes that a switch, not a fade.
            animator.Blend(a => a.GetInt(rest_main.zt) == zt, t => highlight(t > 0), seconds: 0.001f);
        }
    }

    private static Node Bubble(Stage stage, string name)
    {
        // Only the bottom margin is replaced; the other sides keep what Panel gave them.
        var bubble = stage.Windows.Panel(name, Width, Align.Start, Align.End).Hidden()
            .With(box => (box.Padding, box.Margin) = (Theme.Gap, box.Margin with { Bottom = Theme.ToolbarHeight - Theme.Gap }));
        bubble.Add(WhenShown.FadeIn());
        return bubble;
    }
}
