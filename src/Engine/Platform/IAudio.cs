namespace Zivuveri.Engine;

/// <summary>The speakers.</summary>
public interface IAudio
{
    /// <summary>Plays a sound once, over any that are still playing.</summary>
    void Play(Sound sound);
}
