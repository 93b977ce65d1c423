namespace Zivuveri.Engine;

public interface IAudio
{
    /// <summary>Plays a sound once, over any that are still playing.</summary>
    void Play(Sound sound);
}

/// <summary>One channel of samples from −1 to 1.</summary>
public sealed class Sound(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;
    public float[] Samples { get; } = samples;
}
