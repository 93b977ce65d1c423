namespace Zivuveri.Studio;

/// <summary>The text prop's picture in the catalogue: the word that it starts out with, about as wide in any language.</summary>
public sealed class rms_ck_set_txt_by_lan : Behaviour
{
    /// <summary>What shows the word.</summary>
    public required Text txt { get; init; }

    protected override void OnEnable() =>
        (txt.Value, txt.FontSize) = (rms_create_last_sure.placeholder.Text, yuyan.Pick(66, 66, 58, 58));
}
