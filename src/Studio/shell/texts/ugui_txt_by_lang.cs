namespace Zivuveri.Studio;

/// <summary>The localized text of a canvas.</summary>
public class ugui_txt_by_lang : localized_text
{
    private static readonly Vector2 OutlineDistance = new(1.36f, -1.36f);

    /// <summary>The size of traditional Chinese.</summary>
    public float? cn_t_size { get; init; }

    /// <summary>The outline keeps its own width.</summary>
    public bool not_sz_outline { get; init; }

    protected override float? TraditionalSize => cn_t_size;

    protected override void OnEnable()
    {
        if (Node.Find<Text>() is { } text) Fill(text);
        if (!not_sz_outline) Node.Find<TextOutline>()?.Distance = OutlineDistance;
        base.OnEnable();
    }
}
