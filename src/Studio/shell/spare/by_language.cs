namespace Zivuveri.Studio;

/// <summary>One of something for each language. English stands in for a missing Japanese one, and for no other.</summary>
public sealed record by_language<T>(T? cn, T? cn_t, T? ja, T? en) where T : class
{
    public T? Current => yuyan.Pick(cn, cn_t, ja ?? en, en);

    public T?[] All => [cn, cn_t, ja, en];
}
