/*
 * Parses the arguments, plays the game until it ends or a signal cancels the token, and turns a
 * LaunchException into a message and an exit code.
 */
using System.Runtime.InteropServices;
using Underneath.Desktop;

// Left to itself, the runtime would end the process before anything is saved.
using var quit = new CancellationTokenSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

try
{
    if (CommandLine.Parse(args) is { } options)
    {
        using var app = new DesktopApp(options, Terminal.Standard().Write);
        app.Play(quit.Token);
    }
    // Reached too when only the help or the version was printed.
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"underneath: {refusal.Message}");
    return refusal.ExitCode;
}

void Quit(PosixSignalContext signal)
{
    // Holds off the default ending, so that Play can see the token and return.
    signal.Cancel = true;
    quit.Cancel();
}
