/*
 * Takes the game from its arguments to an exit code: errors with a known cause print one message,
 * and others go unhandled.
 */
using System.Runtime.InteropServices;
using Lantern.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }

    Preloading.Begin();
    using var host = new DesktopHost();
    using var interrupt = StopOn(PosixSignal.SIGINT, host);
    using var terminate = StopOn(PosixSignal.SIGTERM, host);
    using var hangUp = StopOn(PosixSignal.SIGHUP, host);
    Boot.Register();
    Stage.Reset(Random.Shared.Next());
    Prefs.Open(options.SaveDir);
    try
    {
        Boot.Start(new BootOptions(options.Touch, options.DevPanel));
        host.Run();
    }
    finally
    {
        // Runs even when the boot throws, and before the host is disposed at the end of the outer
        // block.
        Prefs.Close();
    }
    return 0;
}
catch (Exception error) when (error is LaunchException or MissingFontException or AssetException)
{
    Console.Error.WriteLine(error.Message);
    return (error as LaunchException)?.ExitCode ?? 1;
}
catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
{
    // A library missing in a static constructor arrives wrapped in a TypeInitializationException,
    // hence the filter's look at the base exception.
    Console.Error.WriteLine("A system library is missing. On Debian, install libfontconfig1, or let ./play do it.");
    return 1;
}

// A signal closes the game as the window's button does, so the last save reaches the disk.
static PosixSignalRegistration StopOn(PosixSignal signal, DesktopHost host) =>
    PosixSignalRegistration.Create(signal, context =>
    {
        // Cancels the signal's default action, which would end the process before the finally
        // block.
        context.Cancel = true;
        host.Stop();
    });
