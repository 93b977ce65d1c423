namespace Zivuveri.Studio;

/// <summary>Shows a phrase in the current language, in the user's text style.</summary>
public sealed class ugui_txt_by_language1 : sz_txt_outline
{
    /// <summary>The phrase.</summary>
    public required Phrase txt { get; init; }

    protected override void OnEnable()
    {
        Node.Get<Text>().Value = txt.Text;
        Node.Find<TextOutline>()?.Distance = new(1.36f, -1.36f);
        base.OnEnable();
    }
}
