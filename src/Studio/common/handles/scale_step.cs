namespace Zivuveri.Studio;

/// <summary>The pace of scaling: a small step in every frame, which grows the longer a plus or minus is held.</summary>
public sealed class scale_step
{
    private const float GainPerSecond = 0.018f;

    /// <summary>A long step on a small thing would turn it inside out, and from there it could never grow again.</summary>
    private const float LeastFactor = 0.5f;

    /// <summary>The present step; 0 before the first.</summary>
    public float scale_shu { get; private set; }

    public void Restart() => scale_shu = 0;

    /// <summary>The scale after one frame's step, which is measured against the mean of all three axes.</summary>
    public Vector3 Next(Vector3 scale, axes chosen, bool grow)
    {
        var (first, cap) = grow ? (0.006f, 0.08f) : (0.005f, 0.06f);
        scale_shu = scale_shu <= 0 ? first : scale_shu >= cap ? cap : scale_shu + GainPerSecond * Time.Delta;
        float share = scale_shu / (Vector3.Sum(scale) / 3);
        return chosen.Pick(scale * (grow ? 1 + share : Math.Max(1 - share, LeastFactor)), scale);
    }
}
