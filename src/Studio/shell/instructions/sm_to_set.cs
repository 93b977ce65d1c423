namespace Zivuveri.Studio;

/// <summary>The hint that flies into the menu button. Its first child flies, and its parent is the template's root.</summary>
public sealed class sm_to_set : Behaviour
{
    /// <summary>The resource path of the hint.</summary>
    public const string path = "ui/shuo_ming/sm_to_set/sm_to_set_root";

    private const float UnitsPerSecond = 12;

    /// <summary>The size of the button's icon at rest, as a share of its size when the hint lands.</summary>
    private const float RestShare = 0.68f;

    /// <summary>The menu button's icon.</summary>
    public Node set_obj { get; set; } = null!;

    public required Image Sprite { get; init; }

    /// <summary>Pops up in the middle of the window once nothing covers the menu button, and then flies into it.</summary>
    public void pop_up() => Run(PopWhenClear());

    private IEnumerable<Wait> PopWhenClear()
    {
        // The consent dialog can open just as the instructions close, and its scrim hides the menu button.
        do yield return Wait.Frame; while (camera_0.zt_shu is zhuangtai.ADMOB_CONSENT);
        Tween.Scale(Node.Children[0], Vector3.One).Eased(Ease.OutExpo).Then(to_set);
    }

    private void to_set()
    {
        var flier = Node.Children[0];
        float seconds = Vector3.Distance(flier.Position, set_obj.Position) / UnitsPerSecond;
        Tween.Position(flier, set_obj.Position, seconds).Eased(Ease.InSine).Then(set_false);
        Tween.Scale(flier, new(0.6f), seconds: 1);
    }

    /// <summary>Lands: the icon swells for a moment, and the hint is gone.</summary>
    private void set_false()
    {
        set_obj.LocalScale = new(1 / RestShare);
        Tween.Scale(set_obj, Vector3.One, 0.1f).After(0.1f);
        Node.Parent!.Destroy();
    }
}
