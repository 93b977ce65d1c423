namespace Zivuveri.Engine;

/// <summary>The program's own clock, which advances by frames.</summary>
public static class Time
{
    /// <summary>The seconds that the current frame stands for.</summary>
    public static float Delta => App.Current.Delta;

    /// <summary>The seconds of all frames so far.</summary>
    public static double Now => App.Current.Now;
}
