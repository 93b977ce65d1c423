using Xunit.Abstractions;

namespace Zivuveri.Tests;

/// <summary>How the real renderer lights a figure of the default colour, measured on its pixels.</summary>
public sealed class ShadingTests(ITestOutputHelper output) : IDisposable
{
    private static readonly Vector2 Size = new(240, 400);

    private readonly SmallScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void Light_and_shadow_fall_into_two_families_with_faint_reflected_light_in_the_shadow()
    {
        var lit = Tones(Portrait(Light.OverTheShoulder));
        var turnedAway = Tones(Portrait(Vector3.Normalize(new(-0.35f, -0.45f, -0.82f))));
        output.WriteLine($"lit {Describe(lit)}; turned from the light {Describe(turnedAway)}");

        Assert.InRange(Median(lit), 0.7f, 0.86f);
        Assert.InRange(Median(turnedAway), 0.26f, 0.34f);
        Assert.True(Median(lit) - Median(turnedAway) > 0.35f, "Light and shadow are too close to tell apart.");

        // Within the shadow the forms still turn, but only a little, so that the shadow holds together.
        var shadow = turnedAway.Where(tone => tone < 0.45f).ToList();
        Assert.InRange(shadow[shadow.Count * 9 / 10] - shadow[shadow.Count / 10], 0.03f, 0.12f);
    }

    /// <summary>The man from the front, with the light travelling the given way.</summary>
    private Picture Portrait(Vector3 light)
    {
        var set = scene.Root.AddChild("set");
        set.Adopt(Mannequins.Build(figure_family.nan));
        var lamp = set.AddChild("lamp");
        lamp.Rotation = Rotations.Look(light, Vector3.UnitY);
        var eye = set.AddChild("eye");
        eye.LocalPosition = new(0, 0, -20);
        var camera = eye.Add(new Camera { OrthoSize = 4.3f, Far = 40, Light = lamp.Add(new Light { CastsShadows = true }) });
        var picture = RealRenderer.Instance.Read(Snapshot.Of(Size, camera).Frame);
        set.Destroy();
        scene.Step();
        return picture;
    }

    /// <summary>The luminance of the clay's pixels, from dark to light, without the outline.</summary>
    private static List<float> Tones(Picture picture) =>
    [
        .. from i in Enumerable.Range(0, picture.Width * picture.Height)
           let pixel = picture[i % picture.Width, i / picture.Width]
           let tone = 0.2126f * pixel.R + 0.7152f * pixel.G + 0.0722f * pixel.B
           where pixel.A >= 1 && tone > 0.18f
           orderby tone
           select tone,
    ];

    private static float Median(List<float> tones) => tones[tones.Count / 2];

    private static string Describe(List<float> tones) =>
        string.Join(" ", new[] { 10, 25, 50, 75, 90 }.Select(percent => $"p{percent}={tones[tones.Count * percent / 100]:0.000}"));
}
