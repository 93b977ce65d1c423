namespace Zivuveri.Studio;

/// <summary>A place for an ad: a frame that is there only while it has a picture to show.</summary>
public sealed record ad_view(Node Frame, Image View)
{
    public void Show(Picture? picture) => (View.Texture, Frame.Active) = (picture, picture is not null);
}
