namespace Zivuveri.Content;

/// <summary>Keeps the camera on its node drawing into a box of the interface.</summary>
public sealed class ViewportInBox : Behaviour
{
    public required Box Box { get; init; }

    protected override void LateUpdate()
    {
        // The frame's own layout comes later, and the picture must not lag behind its box.
        Canvas.LayOutAll();
        Node.Get<Camera>().Viewport = Box.ScreenRect.Scaled(Vector2.One / Screen.Size);
    }
}
