/*
 * Checks the samples of five interface sounds for length, loudness and quiet ends.
 */
namespace Zivuveri.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_short_and_soft_and_starts_and_ends_in_silence() =>
        Assert.All([Sounds.Click, Sounds.Lock, Sounds.Unlock, Sounds.Scale, Sounds.Shutter], sound =>
        {
            var samples = sound.Samples;
            // From a fiftieth to a third of a second, or about 20 to 333 milliseconds.
            Assert.InRange(samples.Length, Sound.SampleRate / 50, Sound.SampleRate / 3);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.35f);
            Assert.All(samples[..3].Concat(samples[^20..]), sample => Assert.InRange(sample, -0.002f, 0.002f));
        });
}
