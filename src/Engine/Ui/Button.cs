namespace Zivuveri.Engine;

/// <summary>A widget that looks pressed while it is held and dim while it cannot be used.</summary>
public class Button : Widget
{
    private Color? restColor;

    /// <summary>The colour of the node's image while the button is held; null leaves it alone.</summary>
    public Color? PressedColor { get; init; }

    public float DimOpacity { get; init; } = 0.3f;

    protected internal override void LateUpdate() => Node.Opacity = Interactable ? 1 : DimOpacity;

    protected internal override void OnPress(Vector2 point)
    {
        if (!IsHeld && PressedColor is { } pressed && Node.Renderer is { } face) (restColor, face.Color) = (face.Color, pressed);
        base.OnPress(point);
    }

    protected internal override void OnRelease()
    {
        // The click may have given the button a new colour, which then stands.
        if (restColor is { } rest && Node.Renderer!.Color == PressedColor) Node.Renderer.Color = rest;
        base.OnRelease();
    }
}
