namespace Zivuveri.Studio;

/// <summary>The rule that tells a phone's long screen from any other.</summary>
public static class tall_screen
{
    public static bool Is => Screen.Width / Screen.Height < 0.56f;
}
