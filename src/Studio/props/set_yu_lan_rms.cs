namespace Zivuveri.Studio;

/// <summary>Shows the prop that is about to be added.</summary>
public sealed class set_yu_lan_rms : template_on_show
{
    /// <summary>The stem of the resource paths of the previews, which the template number completes.</summary>
    public const string ck_path = "ui/set/rms_yu_lan/";

    /// <summary>The number of the template to show.</summary>
    public int ck_shu { get; set; }

    protected override Node? Create() => Template.Load(ck_path + ck_shu)?.Create(Node);
}
