namespace Zivuveri.Desktop;

/// <summary>Something that takes up memory in the graphics driver.</summary>
internal interface IGpuResource : IDisposable
{
    long Bytes { get; }
}

/// <summary>Keeps what was made from meshes and textures for as long as they are in use.</summary>
internal sealed class GpuCache
{
    /// <summary>Resizing the window repaints everything at each size. Past this much, the clean-up is not waited for.</summary>
    private const long MostGrowth = 96 << 20;

    /// <summary>Once something this large is freed, it is worth the time to give the memory back.</summary>
    private const long PhotoBytes = 8 << 20;

    private readonly Dictionary<(object Source, int Variant), Entry> entries = [];
    private long clock, screenBegan, lastRelease, growth;

    public long Bytes => entries.Values.Sum(entry => entry.Resource.Bytes);

    /// <summary>The variant of something that is made once for each size.</summary>
    public static int VariantOf(PixelSize size) => size.Width << 16 | size.Height;

    /// <param name="variant">Tells apart the things that are made from one source.</param>
    public T? Find<T>(object source, int variant) where T : class, IGpuResource
    {
        if (!entries.TryGetValue((source, variant), out var entry)) return null;
        entry.UsedAt = clock;
        return (T)entry.Resource;
    }

    /// <summary>Whether it is kept, without counting this as a use.</summary>
    public bool Has(object source, int variant) => entries.ContainsKey((source, variant));

    public T Add<T>(object source, int variant, T resource) where T : IGpuResource
    {
        entries.Add((source, variant), new Entry(resource) { UsedAt = clock });
        growth += resource.Bytes;
        return resource;
    }

    /// <summary>What is used from here on counts as being on screen.</summary>
    public void BeginScreen()
    {
        if (growth > MostGrowth) Release(unusedSince: screenBegan);
        screenBegan = ++clock;
    }

    public void ReleaseUnused()
    {
        Release(unusedSince: screenBegan > 0 ? Math.Min(screenBegan, lastRelease) : lastRelease);
        lastRelease = ++clock;
    }

    private void Release(long unusedSince)
    {
        growth = 0;
        long largest = 0;
        foreach (var (key, entry) in entries)
        {
            if (entry.UsedAt >= unusedSince || !entries.Remove(key)) continue;
            largest = Math.Max(largest, entry.Resource.Bytes);
            entry.Resource.Dispose();
        }
        if (largest >= PhotoBytes) NativeHeap.Trim();
    }

    private sealed class Entry(IGpuResource resource)
    {
        public IGpuResource Resource => resource;
        public long UsedAt { get; set; }
    }
}
