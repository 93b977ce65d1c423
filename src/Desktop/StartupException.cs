namespace Zivuveri.Desktop;

/// <summary>
/// The program cannot start, for a reason that the user can do something about. The message is all that they see.
/// </summary>
public sealed class StartupException(string message) : Exception(message);
