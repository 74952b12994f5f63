namespace Underneath.Desktop;

/// <summary>Why the program does not start, in one line for the user.</summary>
public sealed class LaunchException : Exception
{
    private LaunchException(string message, int exitCode) : base(message) => ExitCode = exitCode;

    public int ExitCode { get; }

    internal static LaunchException CannotRun(string reason) => new(reason, 1);

    internal static LaunchException BadOption(string reason) => new(reason, 2);
}
