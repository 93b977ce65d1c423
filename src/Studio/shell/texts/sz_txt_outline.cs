namespace Zivuveri.Studio;

/// <summary>Gives any text on its node the user's text style: its own colour with an outline, or plain black.</summary>
public class sz_txt_outline : Behaviour
{
    /// <summary>The text's own colour.</summary>
    private Color txt_c;

    /// <summary>The style is applied in every frame, not only when the text is shown.</summary>
    public bool is_work_update { get; init; }

    private Renderer? Letters => Node.Renderer is Text or TextFieldFace ? Node.Renderer : null;

    protected override void Awake() => txt_c = Letters?.Color ?? default;

    protected override void OnEnable() => ApplyStyle(Plain);

    protected override void Update()
    {
        if (is_work_update) ApplyStyle(Plain);
    }

    protected virtual void ApplyStyle(bool plain)
    {
        Letters?.Color = plain ? Color.Black : txt_c;
        Node.Find<TextOutline>()?.Enabled = !plain;
    }

    private static bool Plain => option.txt_yang_shi.Value != 0;
}
