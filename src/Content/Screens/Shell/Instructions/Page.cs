namespace Zivuveri.Content;

/// <summary>One thing to know: what it is for, and how it is done.</summary>
public sealed record Tip(Painting Icon, Phrase What, Phrase How);

/// <summary>One page of instructions: a picture beside or above a title and a few tips.</summary>
public sealed record Page(Phrase Title, Action<Sketch> Picture, params Tip[] Tips)
{
    /// <summary>What plays in the picture's place when the user asks to watch.</summary>
    public Action<Sketch>? Demo { get; init; }

    /// <summary>A line under the tips.</summary>
    public Phrase? Footnote { get; init; }

    public Template Template => new("page", Build);

    private void Build(Node root)
    {
        root.Add(new Box());
        var easel = root.Area("easel", new Box { Grow = 1 }).AsEasel();
        var still = Sketch.Still(Picture).Create(easel);
        if (Demo is not null) AddDemo(easel, still, Demo);

        var words = root.Column(name: "words").With(box => box.Pack = Align.Center);
        var title = words.Label(Title, TextStyle.Title with { Wraps = true });
        foreach (var tip in Tips) AddTip(words, tip);
        if (Footnote is not null) words.Label(Footnote, TextStyle.Hint with { Color = Theme.Accent, Bold = true });

        root.Box!.Adapt = (box, canvas) =>
        {
            bool tall = Theme.IsTall(canvas);
            (box.Flow, box.Gap) = tall ? (Flow.Column, Theme.WideGap) : (Flow.Row, 2 * Theme.Padding);
            (words.Box!.Width, words.Box.Gap) = tall
                ? (default(float?), Theme.Gap)
                : (Theme.WideCard.X * 0.4f, Theme.Padding + 6);
            words.Box.Margin = tall ? new Edges(Theme.SmallGap, 0) : new Edges(0, 0, Theme.Gap, 0);
            title.FontSize = tall ? Theme.TitleSize + 2 : Theme.HeadlineSize;
        };
    }

    private static void AddTip(Node parent, Tip tip)
    {
        var row = parent.Row(Theme.WideGap);
        var disc = row.Area("disc", new Box { Width = Theme.Target, Height = Theme.Target, Y = Align.Start });
        disc.Add(new Image { Color = Theme.AccentWash, Radius = Theme.Target / 2 });
        disc.Icon(tip.Icon, Theme.Accent, Theme.IconSize + 2);
        var lines = row.Column(gap: 1).With(box => box.Grow = 1);
        lines.Label(tip.What, TextStyle.Strong);
        lines.Label(tip.How, TextStyle.SoftBody);
    }

    private static void AddDemo(Node easel, Node still, Action<Sketch> demo)
    {
        // The mount puts the raised panel exactly over the picture, and far enough forward to hide the picture's meshes too.
        var mount = easel.Area("mount");
        mount.LocalPosition = new(0, -sm_dhys.UpY, -Sketch.Depth);
        var panel = mount.Area("demo").AsEasel();

        var button = easel.Cell("sm_dhys", Tone.Raised)
            .With(box => (box.X, box.Y, box.Margin) = (Align.End, Align.End, Theme.Margin));
        Node watch = Face(Icons.Play, Texts.Watch), stop = Face(Icons.Stop, Texts.StopWatching);
        var player = button.Add(new sm_dhys { dong_hua_path = Sketch.Playing(demo), Panel = panel });
        button.Add(new Animator())
            .Blend(_ => player.dong_hua.GetBool(sm_dhys.play), t => (watch.Opacity, stop.Opacity) = (1 - t, t), seconds: 0.1f)
            .Blend(_ => panel.LocalPosition.Y >= sm_dhys.UpY, covered => still.Opacity = 1 - covered, seconds: 0.001f);

        Node Face(Painting icon, Phrase label)
        {
            var face = button.Row(Theme.SmallGap, Align.Center)
                .With(box => box.Padding = new Edges(Theme.Gap, 0, Theme.WideGap, 0));
            face.Icon(icon, Theme.Accent, Theme.IconSize - 2);
            face.Label(label, TextStyle.Control);
            return face;
        }
    }
}
