namespace Zivuveri.Engine;

/// <summary>One channel of samples from −1 to 1.</summary>
public sealed class Sound(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;
    public float[] Samples { get; } = samples;
}
