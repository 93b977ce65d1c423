namespace Zivuveri.Engine;

/// <summary>A widget that looks pressed while it is held and dim while it cannot be used.</summary>
public class Button : Widget
{
    public float DimOpacity { get; init; } = 0.3f;

    protected internal override void LateUpdate()
    {
        Node.Opacity = Interactable ? 1 : DimOpacity;
        (Node.Renderer as Image)?.IsPressed = IsHeld;
    }
}
