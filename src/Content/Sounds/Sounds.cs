namespace Zivuveri.Content;

/// <summary>The studio's sounds: short and soft, each synthesised when it is first wanted.</summary>
public static class Sounds
{
    /// <summary>A tap on wood.</summary>
    public static Sound Click => field ??= Mix("click", 0.06f, 0.2f, Knock(0, 880, 0.009f), Rustle(0, 2600, 0.003f, 0.35f));

    /// <summary>Two knocks that fall and settle.</summary>
    public static Sound Lock => field ??= Mix("lock", 0.22f, 0.26f, Knock(0, 784, 0.012f, 0.7f), Knock(0.06f, 523, 0.028f));

    /// <summary>Two knocks that rise and ring.</summary>
    public static Sound Unlock => field ??= Mix("unlock", 0.24f, 0.22f, Knock(0, 523, 0.012f, 0.7f), Knock(0.06f, 784, 0.034f));

    /// <summary>A bubble that swells.</summary>
    public static Sound Scale => field ??= Mix("scale", 0.18f, 0.22f,
        t => MathF.Sin(MathF.Tau * (380 + 1700 * t) * t) * Envelope(t, attack: 0.02f, decay: 0.035f));

    /// <summary>A blade that opens and shuts.</summary>
    public static Sound Shutter => field ??= Mix("shutter", 0.2f, 0.28f,
        Rustle(0, 3000, 0.009f), Knock(0, 330, 0.008f, 0.2f), Rustle(0.075f, 1900, 0.018f), Knock(0.075f, 220, 0.015f, 0.25f));

    /// <summary>Adds voices up, each a function of the time, and brings the loudest sample to a peak.</summary>
    private static Sound Mix(string name, float seconds, float peak, params Func<float, float>[] voices)
    {
        const float FadeOut = 0.02f;
        var samples = new float[(int)(seconds * Sound.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Sound.SampleRate, left = (float)(samples.Length - 1 - i) / Sound.SampleRate;
            foreach (var voice in voices) samples[i] += voice(t) * Ease.Smooth(Math.Min(1, left / FadeOut));
        }
        float gain = peak / samples.Max(Math.Abs);
        return new Sound(name, Array.ConvertAll(samples, sample => sample * gain));
    }

    /// <summary>A struck bar: a tone, and an overtone that dies away sooner.</summary>
    private static Func<float, float> Knock(float start, float hertz, float decay, float level = 1) => time =>
    {
        float t = time - start, phase = MathF.Tau * hertz * t;
        float overtone = 0.2f * MathF.Sin(2.76f * phase) * Envelope(t, 0.002f, decay / 3);
        return level * (MathF.Sin(phase) * Envelope(t, 0.002f, decay) + overtone);
    };

    /// <summary>Noise in a broad band around a pitch. It keeps state, so it must be asked for each sample in turn.</summary>
    private static Func<float, float> Rustle(float start, float hertz, float decay, float level = 1)
    {
        var random = new Random((int)hertz);
        float tuning = 2 * MathF.Sin(MathF.PI * hertz / Sound.SampleRate), low = 0, band = 0;
        return time =>
        {
            low += tuning * band;
            band += tuning * (2 * random.NextSingle() - 1 - low - 0.7f * band);
            return level * band * Envelope(time - start, 0.0015f, decay);
        };
    }

    private static float Envelope(float t, float attack, float decay) =>
        t <= 0 ? 0 : Ease.Smooth(Math.Min(1, t / attack)) * MathF.Exp(-t / decay);
}
