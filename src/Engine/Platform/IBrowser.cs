namespace Zivuveri.Engine;

/// <summary>The way to pages outside the program.</summary>
public interface IBrowser
{
    /// <summary>Shows a web page or a local document in the user's own browser.</summary>
    void Open(Uri address);
}
