namespace Lantern.Engine;

/// <summary>
/// Plays a score block by block, round and round: the first pass whole, each later one from the score's loop section.
/// The second pass is played just like the first, so that a recording of one pass loops seamlessly; from the third on,
/// the chance in every note is thrown afresh.
/// </summary>
internal sealed class Performance : IDisposable
{
    private const int Block = 4096;
    private const float Level = 0.052f;
    private const float RoomSeconds = 1.9f;

    private static readonly int LongestNote = Signal.Frames(Player.LongestNote);
    private static readonly int RingLength = 2 * Block * (LongestNote / Block + 2);

    private readonly Score score;
    private readonly (Note Note, Seat Seat, Player? Player)[] notes;
    private readonly IReadOnlyDictionary<(string, int), float[]> strokes;
    private readonly Room room = new(RoomSeconds);
    private readonly Limiter limiter = new(0.85f);
    private readonly Workspace scratch = new(LongestNote);
    private readonly float[] output = new float[2 * Block];

    // Interleaved stereo still to be heard, as a ring.
    private readonly Workspace pending = new(RingLength);
    private readonly int firstLooped;
    private int pass;
    private int nextNote;

    /// <summary>Holds the piece's notes and drums for as long as it plays, whether or not the piece is kept.</summary>
    public Performance(Synthesiser synthesiser, Piece piece)
    {
        (score, strokes) = (piece.Score, piece.Strokes);
        var players = score.Band.ToDictionary(
            seat => seat.Key,
            seat => seat.Value.Kit.Count > 0 ? null : synthesiser.Hire(seat.Value.Plays)
        );
        notes = [.. piece.Notes.Select(entry => (entry.Note, score.Band[entry.Seat], players[entry.Seat]))];
        Frames = Signal.Frames(score.Seconds);
        LoopFrames = Frames - Signal.Frames(score.IntroSeconds);
        firstLooped = Array.FindIndex(notes, entry => entry.Note.Start >= score.IntroSeconds);
        if (firstLooped < 0)
            throw new FormatException("nothing is played after the introduction");
    }

    /// <summary>The length of the first pass.</summary>
    public int Frames { get; }

    /// <summary>The length of each pass after the first.</summary>
    public int LoopFrames { get; }

    public long Played { get; private set; }

    // The introduction is as long as a pass less a loop, so every pass starts a loop's length after the last.
    private long NextStart => (long)pass * LoopFrames + Signal.Frames(notes[nextNote].Note.Start);

    /// <summary>The next stretch of interleaved stereo, good until the following call.</summary>
    public ReadOnlySpan<float> Next()
    {
        while (NextStart < Played + Block)
        {
            Sound(nextNote, NextStart);
            if (++nextNote == notes.Length)
                (pass, nextNote) = (pass + 1, firstLooped);
        }

        var block = pending.Samples.Slice((int)(2 * Played % RingLength), 2 * Block);
        for (var i = 0; i < block.Length; i += 2)
        {
            var (left, right) = room.Echo((block[i] + block[i + 1]) / 2 * score.Room);
            (output[i], output[i + 1]) = (block[i] + left, block[i + 1] + right);
        }
        block.Clear();
        limiter.Process(output);
        Played += Block;
        return output;
    }

    private void Sound(int index, long frame)
    {
        var (note, seat, player) = notes[index];
        var dice = new Dice(index + Math.Max(0, pass - 1) * notes.Length);
        var gain = Level * Signal.Gain(score.Gain + seat.Gain);
        if (player == null)
            gain *= note.Force * note.Force * dice.Range(1.35f, 1.65f);
        var samples =
            player == null
                ? strokes[(seat.Kit[note.Stroke], dice.Range(0, Synthesiser.Takes))]
                : player.Play(note, dice, scratch.Samples);

        var (right, left) = MathF.SinCos((seat.Pan + 1) * MathF.PI / 4);
        var ring = pending.Samples;
        var at = (int)(2 * frame % RingLength);
        foreach (var sample in samples)
        {
            ring[at] += sample * gain * left;
            ring[at + 1] += sample * gain * right;
            at = at + 2 == RingLength ? 0 : at + 2;
        }
    }

    public void Dispose()
    {
        scratch.Dispose();
        pending.Dispose();
    }
}
