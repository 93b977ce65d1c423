namespace Zivuveri.Studio;

/// <summary>The click sound, for a widget's events.</summary>
public class ui_cs : Component
{
    /// <summary>Plays it.</summary>
    public void chu_sheng() => sheng.click.Play();
}
