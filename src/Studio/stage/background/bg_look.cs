namespace Zivuveri.Studio;

/// <summary>The stored colour and gradient of the background with a given node name.</summary>
public sealed class bg_look(string bg_name)
{
    private readonly string colorKey = keys.bg_color(bg_name), gradientKey = keys.bg_jian_bian(bg_name);
    private (string Text, Color? Color) parsed = ("", null);

    public string ColorText { get => Settings.GetString(colorKey); set => Settings.SetString(colorKey, value); }

    /// <summary>Null for the background's own default.</summary>
    public Color? Color
    {
        get
        {
            if (parsed.Text != ColorText) parsed = (ColorText, rgb_text.Parse(ColorText));
            return parsed.Color;
        }
    }

    /// <summary>The gradient is shown unless this is 0.</summary>
    public int jian_bian { get => Settings.GetInt(gradientKey); set => Settings.SetInt(gradientKey, value); }
}
