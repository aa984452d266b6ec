/*
 * Starts a virtual X server on Linux when the environment names no display, and stops it on
 * disposal; Name is reported, not exported.
 */
using System.Diagnostics;

namespace Lantern.Stagehand;

/// <summary>An X server of the benchmark's own.</summary>
internal sealed class Display(Process server, string name) : IDisposable
{
    public string Name => name;

    public static Display? StartIfNone()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;
        var server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate 30")
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Blocks until the server, choosing a free number itself, prints it on stdout: "99" gives
        // ":99", and null means its output closed first.
        return new(server, $":{server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start.")}");

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    // Asked to end rather than killed, it takes its socket with it.
    public void Dispose()
    {
        // Plain kill sends SIGTERM, which the server can handle; Process.Kill would send SIGKILL.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
