using System.Runtime.InteropServices;
using Lantern.Stagehand;
using SkiaSharp;

namespace Lantern.Tests;

/// <summary>The shipped program in a real window. Its pictures are known by those of the same game played headless.</summary>
public sealed class RealGameTests : StageTest
{
    private static readonly SKImageInfo Thumbnail = new(160, 90, SKColorType.Bgra8888);

    /// <summary>
    /// Decibels. Every piece is made to between -25 and -13, and the title's opens softly, near -30 over its first
    /// seconds. Music turned down to a tenth, which a player barely hears, comes out near -50.
    /// </summary>
    private const float Heard = -36;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItShowsTheTitleStartsWalksSoundsAndSaves(bool withGl)
    {
        using var folder = new Scratch();
        var pictures = Rehearse(folder.Path);
        var rehearsed = File.GetLastWriteTimeUtc(folder["prefs.sav"]);

        using var display = new VirtualDisplay(withGl);
        // The virtual display's GL draws on the processor, where the game would rather draw in bands of its own.
        using var game = Child.Game(
            ["--save-dir", folder.Path],
            display.Variable,
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", folder["mix.raw"]),
            ("LANTERN_SCREEN", withGl ? "gl" : "")
        );
        var window = display.Focus(game);
        See("title");
        game.Await("music a player hears", () => Loudness(folder["mix.raw"]) > Heard, pollMilliseconds: 200);

        // The menu takes no keys while it slides in, so the press is repeated.
        See("start", meanwhile: () => display.Do("key Return"));
        display.Do("keydown s");
        See("walked");
        display.Do("keyup s");

        display.Do($"windowsize --sync {window} 960 720");
        game.Await(
            "black bars",
            () =>
            {
                using var screen = display.Look();
                return screen.GetPixel(480, 80) == SKColors.Black && screen.GetPixel(480, 100) != SKColors.Black;
            },
            pollMilliseconds: 200
        );

        Assert.Equal(0, game.Terminate());
        Assert.True(File.GetLastWriteTimeUtc(folder["prefs.sav"]) > rehearsed);
        Assert.Equal(
            withGl ? [] : ["No usable OpenGL: drawing in software, which is slower."],
            game.Errors.Where(line => !line.Contains("disk i/o") && !line.Contains("mix.raw"))
        );

        void See(string name, Action? meanwhile = null) =>
            game.Await(
                $"the picture '{name}'",
                () =>
                {
                    meanwhile?.Invoke();
                    var seen = Shrink(display.Look());
                    var nearest = pictures.MinBy(picture => Difference(picture.Value, seen));
                    return nearest.Key == name && Difference(nearest.Value, seen) < 6;
                },
                pollMilliseconds: 200
            );
    }

    /// <summary>Plays the same steps headless, and leaves a save in the folder with the story already told.</summary>
    private static Dictionary<string, byte[]> Rehearse(string folder)
    {
        var game = new HeadlessGame().Launch().SkipStory().Start();
        MyDataManager.Instance.F_保存数据();
        new PrefsFile(folder, TextWriter.Null).Write(Prefs.Copy());

        Dictionary<string, byte[]> pictures = [];
        game.Relaunch();
        Note("title");
        game.Start();
        Note("start");
        game.Host.Press(Control.S);
        Note("walked");
        return pictures;

        void Note(string name)
        {
            game.Host.StepSeconds(6);
            pictures[name] = Shrink(game.Host.Render());
        }
    }

    private static byte[] Shrink(SKBitmap picture)
    {
        using var small = picture.Resize(Thumbnail, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        picture.Dispose();
        return small.Bytes;
    }

    private static double Difference(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();

    /// <summary>In decibels: the loudest few seconds of the left channel, long enough that a click of the menu won't do.</summary>
    private static float Loudness(string recording)
    {
        var mix = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording).AsSpan());
        var left = new float[mix.Length / Mixer.Channels];
        for (var frame = 0; frame < left.Length; frame++)
            left[frame] = mix[frame * Mixer.Channels];
        return Signal.Decibels(Signal.Loudness(left, seconds: 3));
    }
}
