namespace Zivuveri.Studio;

/// <summary>Shows the prop that is about to be added, for as long as its own node is shown.</summary>
public sealed class set_yu_lan_rms : Behaviour
{
    /// <summary>The stem of the resource paths of the previews, which the template number completes.</summary>
    public const string ck_path = "ui/set/rms_yu_lan/";

    /// <summary>The preview.</summary>
    private Node? ck_ti;

    /// <summary>The number of the template to show.</summary>
    public int ck_shu { get; set; }

    protected override void OnEnable() => ck_ti = Template.Load(ck_path + ck_shu)!.Create(Node);

    protected override void OnDisable() => ck_ti?.Destroy();
}
