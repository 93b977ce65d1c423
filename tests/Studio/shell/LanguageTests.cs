/*
 * Tests the behaviours that choose a text, size, node or picture by language, and those that
 * restyle or extend a text. The language comes from the setting under keys.yuyan, except in the
 * last test, which sets the language of the fake host. Text builds a label with an outline and
 * puts the behaviour on it last; Reopen then hides and shows the node, because most of the choices
 * are made on showing. The fixture owns one SmallScene, which xUnit builds anew for every test
 * case and disposes after it.
 */
namespace Zivuveri.Tests;

public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// English comes first here, whereas the sets built from by_language further down have it last,
    /// at index 3.
    /// </summary>
    private static readonly Phrase Word = new("en", "cn", "cn_t", "ja");
    private static readonly Color Own = Color.Hex(0x336699);

    private readonly SmallScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Tags are matched by exact spelling: zh_Hans with an underscore and ZH-Hans in capitals both
    /// end up English, as do an empty tag and an unlisted language.
    /// </summary>
    [Theory]
    [InlineData("cn", "zh-Hans", "zh-Hans-CN")]
    [InlineData("cn_t", "zh-t", "zh-Hant", "zh-TW", "zh")]
    [InlineData("ja", "ja", "ja-CN")]
    [InlineData("en", "", "fr", "zh_Hans", "ZH-Hans")]
    public void Each_showing_picks_the_language_afresh(string variant, params string[] tags)
    {
        var text = Text(new ugui_txt_by_lang { txt = Word });
        foreach (string tag in tags)
        {
            // A wrong value is planted before every showing, so a behaviour that skipped its work
            // would be caught even when two tags in a row give the same variant.
            text.Value = "stale";
            Settings.SetString(keys.yuyan, tag);
            Reopen(text.Node);
            Assert.Equal(variant, text.Value);
        }
    }

    /// <summary>
    /// In the second row the scene text has no cn_t_size, and its traditional text takes cn_size,
    /// 11. In the last row the Japanese is empty, so the English text appears with the English
    /// size, 15, not with 13.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", "ja", "cn", 11, 11)]
    [InlineData("zh-t", "ja", "cn_t", 12, 11)]
    [InlineData("ja", "ja", "ja", 13, 13)]
    [InlineData("ja", "", "en", 15, 15)]
    public void A_text_takes_its_languages_size(string language, string japanese, string shown, float onCanvas, float inScene)
    {
        Settings.SetString(keys.yuyan, language);
        var txt = Word with { ja = japanese };
        var label = Text(new ugui_txt_by_lang { txt = txt, cn_size = 11, cn_t_size = 12, ja_size = 13, en_size = 15 });
        var sign = Text(new txt_by_lang { txt = txt, cn_size = 11, ja_size = 13, en_size = 15 }).Node;
        // The shadow is added after the localizer has already run, so the sign must be reopened
        // before the child can receive the text and size.
        var shadow = sign.AddChild("shadow").Add(new Text());
        Reopen(sign);
        Assert.Equal((shown, onCanvas), (label.Value, label.FontSize));
        Assert.Equal((shown, inScene), (shadow.Value, shadow.FontSize));
    }

    [Fact]
    public void The_plain_style_reaches_a_text_when_it_is_next_shown_or_at_once_if_it_watches()
    {
        var watching = Text(new ugui_txt_by_language1 { txt = Word, is_work_update = true });
        var exempt = Text(new ugui_txt_by_language1 { txt = Word, is_work_update = true, is_not_sz_outline = true });
        var thin = Text(new ugui_txt_by_lang { txt = Word, not_sz_outline = true });
        var waiting = Text(new sz_txt_outline());
        var wordless = scene.Root.AddChild("picture").Add(new Image { Color = Own });
        wordless.Node.Add(new ugui_txt_by_lang { txt = Word, is_work_update = true });
        Assert.Equal([1.36f, 1, 1], new[] { watching, thin, waiting }.Select(text => text.Node.Get<TextOutline>().Distance.X));

        // After one step the watching text is plain. The waiting one changes on its next showing,
        // and then keeps the plain style after the option returns to 0, because it is not reopened
        // again.
        option.txt_yang_shi.Value = 1;
        scene.Step();
        Assert.Equal([true, false, false], [IsPlain(watching), IsPlain(exempt), IsPlain(waiting)]);
        Assert.Equal(Own, wordless.Color);
        Reopen(waiting.Node);
        option.txt_yang_shi.Value = 0;
        scene.Step();
        Assert.Equal([false, true], [IsPlain(watching), IsPlain(waiting)]);

        // Checks colour and outline together: a plain text must be black with its outline off, any
        // other must still have its own colour.
        static bool IsPlain(Text text)
        {
            bool plain = !text.Node.Get<TextOutline>().Enabled;
            Assert.Equal(plain ? Color.Black : Own, text.Color);
            return plain;
        }
    }

    [Fact]
    public void The_version_follows_its_label_once()
    {
        // No version is set yet, so 0.0 is shown. The second showing must give en1.7 and not
        // en0.01.7, so the version is joined to the phrase and not to what the label already says.
        var text = Text(new ugui_txt_by_language_ver { txt = Word });
        Assert.Equal("en0.0", text.Value);
        Settings.SetString(keys.version, "1.7");
        Reopen(text.Node);
        Assert.Equal("en1.7", text.Value);
    }

    /// <summary>
    /// The numbers are indexes into All, and null means that no node is shown. Japanese falls back
    /// to index 3 in the general chooser, but shows nothing in the platform one.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", 0, 0)]
    [InlineData("zh-t", null, null)]
    [InlineData("ja", 3, null)]
    [InlineData("en", 3, 3)]
    public void English_stands_in_for_missing_japanese_only_and_not_among_a_platforms_nodes(
        string language, int? shown, int? onPlatform)
    {
        Settings.SetString(keys.yuyan, language);
        var (nodes, mine, theirs) = (Nodes(), Nodes(), Nodes());
        var tex = new by_language<Texture>(Icons.Plus, null, null, Icons.Minus);
        scene.Root.Add(new active_by_language { txt = nodes });
        scene.Root.Add(new active_by_lan_pintai { an_obj = mine, ios_obj = theirs });
        Assert.Equal([shown, onPlatform, null], [Shown(nodes), Shown(mine), Shown(theirs)]);

        tex_by_language[] choosers =
            [new() { tex = tex }, new spt_by_language { tex = tex }, new ugui_spt_by_language { tex = tex }];
        foreach (var chooser in choosers)
        {
            var image = scene.Root.AddChild("picture").Add(new Image { Texture = Icons.Menu });
            image.Node.Add(chooser);
            // With nothing to show, index 1 is used, which holds null. The image must then lose
            // the Menu icon it started with instead of keeping it.
            Assert.Same(tex.All[shown ?? 1], image.Texture);
        }

        by_language<Node> Nodes() => new(scene.Root.AddChild("cn"), null, null, scene.Root.AddChild("en"));
        // The cast to int? makes an empty result null rather than 0, which is a real index.
        // SingleOrDefault throws if two nodes are shown at once.
        static int? Shown(by_language<Node> set) =>
            Enumerable.Range(0, 4).Cast<int?>().SingleOrDefault(i => set.All[i!.Value] is { Active: true });
    }

    [Theory]
    [InlineData("zh", "cn")]
    [InlineData("zh-Hans", "en")]
    public void The_oldest_text_knows_only_plain_chinese(string system, string shown)
    {
        scene.Fakes.Host.Language = system;
        var text = Text(new txt_by_language { txt_cn = "cn", txt_en = "en" });
        scene.Step();
        Assert.Equal(shown, text.Value);
    }

    private static void Reopen(Node node) => node.Hidden().Active = true;

    private Text Text(Behaviour localizer)
    {
        var text = scene.Root.AddChild("text").Add(new Text { Color = Own });
        // The outline goes on before the localizer, which may act on it as soon as it is added;
        // several tests read the result without a step.
        text.Node.Add(new TextOutline());
        text.Node.Add(localizer);
        return text;
    }
}
