namespace Lantern.Engine;

/// <summary>
/// Plays a score into a recording from front to back, so its start can be heard at once. It runs on into a second
/// pass, played just like the first, until the echoes of the ending have died: that is where the loop joins.
/// </summary>
internal sealed class Performance
{
    private const int Block = 4096;
    private const float Overlap = 6;
    private const float Level = 0.052f;
    private const float RoomSeconds = 1.9f;
    private const int Takes = 3;

    private readonly Synthesiser synthesiser;
    private readonly Score score;
    private readonly (Note Note, Seat Seat, Player? Player)[] notes;
    private readonly Dictionary<(string, int), float[]> strokes = [];
    private readonly float[] scratch = new float[Signal.Frames(Player.LongestNote)];

    // Interleaved stereo still to be heard, as a ring.
    private readonly float[] pending = new float[2 * Block * (Signal.Frames(Player.LongestNote) / Block + 2)];

    public Performance(Synthesiser synthesiser, Score score)
    {
        (this.synthesiser, this.score) = (synthesiser, score);
        notes =
        [
            .. from seat in score.Band
            let player = seat.Value.Kit.Count > 0 ? null : synthesiser.Hire(seat.Value.Plays)
            from note in score.NotesOf(seat.Key)
            orderby note.Start
            select (note, seat.Value, player),
        ];
        Recording = new(Signal.Frames(score.Seconds) + Signal.Frames(Overlap), 2, Signal.Frames(Overlap));
    }

    public Recording Recording { get; }

    public void Play()
    {
        var (room, limiter) = (new Room(RoomSeconds), new Limiter(0.85f));
        var (length, next) = (Signal.Frames(score.Seconds), 0);
        for (var frame = 0; !Recording.IsComplete; frame += Block)
        {
            for (; StartOf(next) < frame + Block; next++)
                Sound(next % notes.Length, StartOf(next));

            var block = pending.AsSpan(2 * frame % pending.Length, 2 * Block);
            for (var i = 0; i < block.Length; i += 2)
            {
                var (left, right) = room.Echo((block[i] + block[i + 1]) / 2 * score.Room);
                block[i] += left;
                block[i + 1] += right;
            }
            limiter.Process(block);
            Recording.Append(block);
            block.Clear();
        }

        int StartOf(int index) => index / notes.Length * length + Signal.Frames(notes[index % notes.Length].Note.Start);
    }

    private void Sound(int index, int frame)
    {
        var (note, seat, player) = notes[index];
        var dice = new Dice(index);
        var gain = Level * Signal.Gain(score.Gain + seat.Gain);
        if (player == null)
            gain *= note.Force * note.Force * dice.Range(1.35f, 1.65f);
        var samples = player == null ? Stroke(seat.Kit.Named(note.Stroke), dice.Range(0, Takes)) : player.Play(note, dice, scratch);

        var (right, left) = MathF.SinCos((seat.Pan + 1) * MathF.PI / 4);
        var at = 2 * frame % pending.Length;
        foreach (var sample in samples)
        {
            pending[at] += sample * gain * left;
            pending[at + 1] += sample * gain * right;
            at = at + 2 == pending.Length ? 0 : at + 2;
        }
    }

    private Span<float> Stroke(string recipe, int take) =>
        strokes.TryGetValue((recipe, take), out var samples)
            ? samples
            : strokes[(recipe, take)] = synthesiser.Cook(recipe, 1, new Dice(take), scratch);
}
