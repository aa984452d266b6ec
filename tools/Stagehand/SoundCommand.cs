/*
 * Checks the arguments, then passes one clip name, or the name of each effect and then each piece
 * of music, to Write, which renders it, saves it and prints its measurements. One Synthesiser
 * serves the whole run.
 */
using NWaves.Audio;
using NWaves.Signals;

namespace Lantern.Stagehand;

/// <summary>Renders a sound or a piece of music to a WAV file, or with "all" every one of them to a folder.</summary>
public sealed class SoundCommand : ICommand
{
    public string Usage => "sound NAME OUT.wav | all FOLDER";

    public int Run(string[] args)
    {
        // Exactly two arguments match; any other count prints the usage and returns 2.
        if (args is not [var name, var output])
        {
            Console.Error.WriteLine($"./dev {Usage}");
            return 2;
        }

        var synthesiser = new Synthesiser();
        if (name != "all")
            Write(synthesiser, name, output);
        else
            foreach (var clip in synthesiser.Effects.Concat(synthesiser.Music))
                Write(synthesiser, clip, Path.Combine(Directory.CreateDirectory(output).FullName, $"{clip}.wav"));
        return 0;
    }

    private static void Write(Synthesiser synthesiser, string name, string path)
    {
        var recording = synthesiser.Render(name);
        var channels = Enumerable.Range(0, recording.Channels).Select(recording.Channel).ToList();
        // Replaces an existing file. The folder must already exist: only "all" creates it.
        using var file = File.Create(path);
        new WaveFile([.. channels.Select(samples => new DiscreteSignal(Mixer.SampleRate, samples))]).SaveTo(file);
        // Loudness comes from the first channel alone, but peak is the largest absolute sample
        // across all channels.
        Console.WriteLine(
            $"{recording.Frames / Signal.Rate, 6:0.00} s  loudness {Signal.Decibels(Signal.Loudness(channels[0])):0.0} dB  peak {channels.Max(samples => samples.Max(Math.Abs)):0.00}  squashed {recording.Squash:0.0} dB  {name}"
        );
    }
}
