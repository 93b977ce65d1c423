namespace Zivuveri.Content;

/// <summary>
/// The menu: a panel that grows from its toolbar button, with one page for each kind of thing. Areas add their own items.
/// </summary>
public sealed class Menu
{
    public Menu(Node parent, Toolbars toolbars)
    {
        var set = parent.Area("r").Area("set");
        var frame = set.WindowFrame("set_all", Theme.MenuWidth, Align.End);
        var bg = frame.PopupBackdrop("bg", Align.End);
        var content = frame.WindowContent("set_close").Hidden();
        content.Add(WhenShown.FadeIn());
        toolbars.MakeWayFor(bg);

        // It is as tall as its page, and keeps that height while it is empty: as it shrinks, and when it grows again.
        frame.Box!.Adapt += (box, _) => box.Height = content.Active ? null : box.Size.Y;
        Closer = content.Add(new set_close { bg = bg, obj = content.Header(Texts.Menu) });
        var button = Toolbars.Button(toolbars.TopRight, "menu", Texts.Menu, Icons.Menu);
        Opener = set.Add(new set_main { set_close_js = Closer, obj = button });

        var tabs = content.Tabs(Tabs);
        var group = new ToggleGroup();
        Figures = Page(0, "figures");
        Pose = Page(1, "pose");
        Props = Page(2, "props");
        Scene = Page(3, "scene");
        Options = Page(4, "options");
        tabs[0].Get<Toggle>().IsOn = true;

        Node Page(int index, string name)
        {
            var page = content.Scroll(name);
            var view = page.Parent!.Hidden();
            tabs[index].Name = name + "_tab";
            var toggle = tabs[index].AsToggle(group);
            toggle.Changed += on => view.Active = on;
            toggle.Clicked += sheng.click.Play;
            return page;
        }
    }

    public static (Phrase Label, Painting Icon)[] Tabs =>
    [
        (Texts.Figures, Icons.Figure), (Texts.Pose, Icons.Pose), (Texts.Props, Icons.Prop), (Texts.Scene, Icons.Light),
        (Texts.Options, Icons.Options),
    ];

    public set_main Opener { get; }
    public set_close Closer { get; }

    public Node Figures { get; }
    public Node Pose { get; }
    public Node Props { get; }
    public Node Scene { get; }
    public Node Options { get; }
}
