namespace Zivuveri.Engine;

/// <summary>Ways to get from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    /// <summary>Quick at first, then settling.</summary>
    public static float OutExpo(float t) => 1 - MathF.Pow(2, -10 * t);

    public static float Smooth(float t) => t * t * (3 - 2 * t);
}
