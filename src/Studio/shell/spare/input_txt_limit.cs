namespace Zivuveri.Studio;

/// <summary>Keeps a character out of a text field, because the format in which the text is stored splits at it.</summary>
public sealed class input_txt_limit : Component
{
    /// <summary>The field that it guards.</summary>
    public required TextField input_ui { get; init; }

    /// <summary>Removes the separator's first character wherever the field's text has it.</summary>
    public void xian_txt(string i_fen_txt)
    {
        if (i_fen_txt.Length > 0) input_ui.Value = input_ui.Value.Replace(i_fen_txt[..1], "");
    }
}
