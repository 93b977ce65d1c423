namespace Zivuveri.Tests;

/// <summary>A source of ads that has pictures only when a test gives it stock.</summary>
public sealed class FakeAds : IAds
{
    public bool HasStock { get; set; }
    public List<(AdFormat Format, AdRequest Request)> Requests { get; } = [];

    public void Initialise(string appId) { }

    public Task<Picture?> Load(AdFormat format, string unitId, AdRequest request)
    {
        Requests.Add((format, request));
        var (width, height) = format == AdFormat.Banner ? (320, 50) : (300, 400);
        return Task.FromResult(HasStock ? Picture.Paint(width, height, canvas => canvas.Clear(0xFF7FA8B8)) : null);
    }
}
