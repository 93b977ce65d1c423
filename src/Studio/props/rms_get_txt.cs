namespace Zivuveri.Studio;

/// <summary>Shows a text prop's text, and fits the box by which it is picked around it.</summary>
public sealed class rms_get_txt : Behaviour
{
    /// <summary>The prop.</summary>
    public required rms_obj_set p_js { get; init; }

    /// <summary>What shows the text, on a child of this node.</summary>
    public required Text txt { get; init; }

    protected override void Start()
    {
        // A blank prop could be neither found nor deleted.
        txt.Value = string.IsNullOrWhiteSpace(p_js.txt) ? rms_create_last_sure.placeholder.Text : p_js.txt;
        Node.Get<BoxCollider>().Size = new Vector3(txt.Layout.Size, txt.FontSize / 8) * txt.Node.LocalScale;
    }
}
