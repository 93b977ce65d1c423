namespace Zivuveri.Tests;

public sealed class FakeAudio : IAudio
{
    public List<string> Played { get; } = [];

    public void Play(Sound sound) => Played.Add(sound.Name);
}
