namespace Zivuveri.Studio;

/// <summary>Fills a page from its template for as long as it shows, so that unread pages cost nothing.</summary>
public sealed class no_sm_dhys : template_on_show
{
    /// <summary>The page's content.</summary>
    public required Template txt_path { get; init; }

    protected override Node? Create() => txt_path.Create(Node);
}
