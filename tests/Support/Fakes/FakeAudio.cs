namespace Zivuveri.Tests;

/// <summary>Notes the sounds that are played.</summary>
public sealed class FakeAudio : IAudio
{
    public List<string> Played { get; } = [];

    public void Play(Sound sound) => Played.Add(sound.Name);
}
