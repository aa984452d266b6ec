using System.Buffers.Binary;
using SkiaSharp;

namespace Lantern.Tests;

/// <summary>An X server of the test's own, with a real keyboard and mouse to drive and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Scratch folder = new();
    private readonly Child server;

    public VirtualDisplay(bool withGl = true)
    {
        string[] screen = ["-screen", "0", "1280x720x24", "-fbdir", folder.Path, "-nocursor", "-noreset"];
        server = new Child("Xvfb", ["-displayfd", "1", .. screen, withGl ? "+extension" : "-extension", "GLX"]);
        server.Await("a display number", () => !server.Output.IsEmpty);
        Variable = ("DISPLAY", $":{server.Output.First()}");
    }

    public (string, string) Variable { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string command)
    {
        using var tool = new Child("xdotool", command.Split(' '), Variable);
        tool.Finish();
        return string.Join('\n', tool.Output);
    }

    /// <summary>Waits for the program's window and focuses it, as a window manager would. Returns its id.</summary>
    public string Focus(Child program)
    {
        var window = "";
        program.Await("a window", () => (window = Do("search --onlyvisible --class lantern-pilgrim")) != "");
        Do($"windowfocus --sync {window}");
        return window;
    }

    /// <summary>The server keeps its screen in a file: a header, a colour table, then the pixels.</summary>
    public SKBitmap Look()
    {
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        var (header, width, height, colours) = (Field(0), Field(4), Field(5), Field(19));
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        dump.AsSpan(header + colours * 12, pixels.Length).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }
}
