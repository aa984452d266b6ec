/*
 * Adds reverberation one sample at a time. Echo cuts the bass, smears the input through four
 * all-pass stages, then feeds eight delay lines whose mixed outputs re-enter them. Filter, lines
 * and cursors carry over between calls, so samples must arrive in order.
 */
namespace Lantern.Engine;

/// <summary>The hall that the troupe plays in: eight delay lines that feed one another.</summary>
internal sealed class Room
{
    private const float Brightness = 0.55f;

    // Keeps a dying tail out of the denormal floats, which are very slow.
    private const float Floor = 1e-15f;

    private static readonly int[] Lengths = [1123, 1381, 1693, 1999, 2311, 2647, 3011, 3457];
    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[][] diffusers = [new float[149], new float[233], new float[397], new float[587]];
    /// <summary>
    /// The first eight serve the lines, the last four the diffusers.
    /// </summary>
    private readonly int[] cursors = new int[12];
    private readonly float[] dulled = new float[8];
    private readonly float[] feedback;
    private Sweep bassCut;

    /// <param name="seconds">How long a sound takes to die away.</param>
    public Room(float seconds)
    {
        // A longer line loses more per trip, so all fall 60 dB in the same time.
        feedback = [.. Lengths.Select(length => Signal.Gain(-60 * length / (seconds * Signal.Rate)))];
        bassCut.Tune(180, 0.7f);
    }

    public (float Left, float Right) Echo(float input)
    {
        input = bassCut.High(input + Floor) + Floor;
        for (var i = 0; i < diffusers.Length; i++)
        {
            ref var slot = ref Next(diffusers[i], ref cursors[8 + i]);
            var delayed = slot;
            slot = input + 0.6f * delayed;
            input = delayed - 0.6f * slot;
        }

        var sum = 0f;
        for (var i = 0; i < 8; i++)
            sum += dulled[i] += (lines[i][cursors[i]] * feedback[i] - dulled[i]) * Brightness;
        // Subtracting 2/8 of the sum keeps the eight lines' energy unchanged, so only feedback and
        // dulling shrink the tail.
        for (var i = 0; i < 8; i++)
            Next(lines[i], ref cursors[i]) = dulled[(i + 3) & 7] - sum / 4 + (i % 3 == 0 ? -input : input);
        return (
            (dulled[0] - dulled[2] + dulled[5] - dulled[7]) / 3,
            (dulled[1] - dulled[3] + dulled[4] - dulled[6]) / 3
        );
    }

    private static ref float Next(float[] line, ref int cursor)
    {
        // Until the caller overwrites it, this slot holds the sample from one full line length
        // ago.
        ref var slot = ref line[cursor];
        cursor = cursor + 1 == line.Length ? 0 : cursor + 1;
        return ref slot;
    }
}
