namespace Zivuveri.Studio;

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
