namespace Zivuveri.Engine;

/// <summary>Diagnostics for developers. Nothing written here is meant for the user.</summary>
public static class Log
{
    public static event Action<string>? Written;

    public static void Write(string line) => Written?.Invoke(line);
}
