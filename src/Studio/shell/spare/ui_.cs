namespace Zivuveri.Studio;

/// <summary>A button that only gives way and clicks, in any mode. What it does is for other behaviours to add.</summary>
public class ui_() : mesh_button(button_style.AllHits | button_style.PressOffset)
{
    protected override bool Usable => true;

    protected override void Act() { }
}
