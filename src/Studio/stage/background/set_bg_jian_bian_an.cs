namespace Zivuveri.Studio;

/// <summary>On the gradient's switch: shows whether a background's gradient is on.</summary>
public sealed class set_bg_jian_bian_an : Behaviour
{
    private bg_look look = null!;

    /// <summary>The node name of that background.</summary>
    public required string bg_name { get; init; }

    protected override void Awake() => look = new bg_look(bg_name);

    protected override void LateUpdate() => Node.Get<switch_look>().Show(look.jian_bian != 0);
}
