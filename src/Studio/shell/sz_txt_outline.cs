namespace Zivuveri.Studio;

/// <summary>Gives the text on its node the user's text style: its own colour with an outline, or plain black.</summary>
public class sz_txt_outline : Behaviour
{
    /// <summary>The text's own colour.</summary>
    private Color txt_c;

    /// <summary>The style is applied in every frame, not only when the text is shown.</summary>
    public bool is_work_update { get; init; }

    protected override void Awake() => txt_c = Node.Get<Text>().Color;

    protected override void OnEnable() => ApplyStyle();

    protected override void Update()
    {
        if (is_work_update) ApplyStyle();
    }

    private void ApplyStyle()
    {
        bool plain = option.txt_yang_shi.Value != 0;
        Node.Renderer!.Color = plain ? Color.Black : txt_c;
        Node.Find<TextOutline>()?.Enabled = !plain;
    }
}
