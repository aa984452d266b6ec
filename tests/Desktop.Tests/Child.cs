using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lantern.Tests;

/// <summary>A process that a test started. It sees no display and no sound card unless it is given one.</summary>
public sealed class Child : IDisposable
{
    // Only ever spent in full by a failing test, so it can allow for a very busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Thread[] readers;

    public Child(string program, IEnumerable<string> args, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(name);
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        readers = [Collect(process.StandardOutput, Output), Collect(process.StandardError, Errors)];
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public static Child Game(string[] args, params (string, string)[] environment) =>
        new("dotnet", [typeof(DesktopHost).Assembly.Location, .. args], environment);

    public static Child Understudy(string[] args, params (string, string)[] environment) =>
        new("dotnet", [typeof(Understudy).Assembly.Location, .. args], environment);

    /// <summary>Polls for something that this process should bring about, and fails if it ends first.</summary>
    public void Await(string what, Func<bool> condition, int pollMilliseconds = 20)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollMilliseconds))
            if (process.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"Never saw {what}.\n{string.Join('\n', Output.Concat(Errors))}");
    }

    public void AwaitLine(string line) => Await($"'{line}'", () => Output.Contains(line));

    /// <summary>Waits for it to end by itself, and returns its exit code.</summary>
    public int Finish()
    {
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        foreach (var reader in readers)
            reader.Join();
        return process.ExitCode;
    }

    public int Terminate()
    {
        using var signal = new Child("sh", ["-c", $"kill -TERM {process.Id}"]);
        signal.Finish();
        return Finish();
    }

    public void Kill()
    {
        process.Kill();
        Finish();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.Start();
        return reader;
    }
}
