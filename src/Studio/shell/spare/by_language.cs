namespace Zivuveri.Studio;

/// <summary>One of something for each language. English stands in for a missing Japanese one, and for no other.</summary>
public sealed record by_language<T>(T? cn, T? cn_t, T? ja, T? en) where T : class
{
    public T? Current => yuyan.Pick(cn, cn_t, ja ?? en, en);

    public T?[] All => [cn, cn_t, ja, en];
}

/// <summary>Shows the one of four nodes that belongs to the current language, each time its own node is shown.</summary>
public sealed class active_by_language : Behaviour
{
    /// <summary>The four nodes.</summary>
    public required by_language<Node> txt { get; init; }

    /// <summary>Hides all the others first, so that two are never shown together.</summary>
    internal static void ShowOnly(Node? chosen, IEnumerable<Node?> nodes)
    {
        foreach (var other in nodes.Where(node => node != chosen)) other?.Active = false;
        chosen?.Active = true;
    }

    protected override void OnEnable() => ShowOnly(txt.Current, txt.All);
}

/// <summary>Shows this platform's node for the current language, with no stand-in, and none of the other platform's.</summary>
public sealed class active_by_lan_pintai : Behaviour
{
    /// <summary>This platform's nodes.</summary>
    public required by_language<Node> an_obj { get; init; }

    /// <summary>The other platform's nodes.</summary>
    public required by_language<Node> ios_obj { get; init; }

    protected override void OnEnable()
    {
        active_by_language.ShowOnly(yuyan.Pick(an_obj.cn, an_obj.cn_t, an_obj.ja, an_obj.en), an_obj.All);
        active_by_language.ShowOnly(null, ios_obj.All);
    }
}

/// <summary>Gives what its node shows the current language's texture, each time the node is shown.</summary>
public class tex_by_language : Behaviour
{
    /// <summary>The four textures.</summary>
    public required by_language<Texture> tex { get; init; }

    protected override void OnEnable() => Node.Renderer?.Texture = tex.Current;
}

/// <summary>The same for a flat picture in the scene.</summary>
public sealed class spt_by_language : tex_by_language;

/// <summary>The same for an image on a canvas.</summary>
public sealed class ugui_spt_by_language : tex_by_language;

/// <summary>Localizes every text on and below its node, such as a sign's layers. Only its own takes the text style.</summary>
public sealed class txt_by_lang : localized_text
{
    protected override void OnEnable()
    {
        foreach (var text in Node.FindBelow<Text>()) Fill(text);
        base.OnEnable();
    }
}

/// <summary>Chooses between two texts by the system's language itself: Chinese only if no script is named with it.</summary>
public sealed class txt_by_language : Behaviour
{
    /// <summary>The Chinese text.</summary>
    public required string txt_cn { get; init; }

    /// <summary>The text for every other language.</summary>
    public required string txt_en { get; init; }

    protected override void Update() => Node.Find<Text>()?.Value = Services.Current.Host.Language == "zh" ? txt_cn : txt_en;
}
