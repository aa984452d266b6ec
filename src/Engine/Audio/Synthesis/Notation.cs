namespace Lantern.Engine;

/// <summary>Reads numbered notation, as docs/sound.md describes it, into notes.</summary>
/// <param name="key">The key of degree 1.</param>
/// <param name="beat">Seconds.</param>
/// <param name="swing">The share of a beat by which its middle comes late.</param>
internal sealed class Notation(float key, float beat, float swing = 0)
{
    private const string Prefixes = "/\\^#♭+";
    private const string Suffixes = "',~*!?.>";
    private const float StrumGap = 0.014f;
    private static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] StepUp = [2, 2, 3, 2, 2, 3, 1];
    private static readonly int[] StepDown = [3, 2, 2, 3, 3, 2, 2];

    // What a dash would lengthen, and what the next note would take over from.
    private readonly List<Note> sounding = [];

    // A piece spells the same few beats over and over.
    private readonly Dictionary<string, (string[] Signs, int Slots)> spelt = [];

    public List<Note> Notes { get; } = [];

    /// <summary>Letters are strokes of a kit rather than notes of the chord.</summary>
    public bool IsPercussion { get; init; }

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Ends whatever is sounding.</summary>
    public void Rest() => sounding.Clear();

    /// <summary>Reads beats that start at a time; the letters a, b, c… stand for the notes of the chord.</summary>
    public void Read(string[] beats, double start, string[] chord)
    {
        for (var i = 0; i < beats.Length; i++)
        {
            var (signs, slots) = Spell(beats[i]);
            var slot = -1;
            foreach (var sign in signs)
            {
                slot += sign.Contains('+') ? 0 : 1;
                var (from, to) = (Swung((float)slot / slots), Swung((slot + 1f) / slots));
                if (sign is "-" or "->")
                    foreach (var note in sounding)
                        (note.Length, note.FallsAway) = (note.Length + (to - from) * beat, sign == "->");
                else if (sign == "0")
                    Rest();
                else
                    Add(
                        sign,
                        new Note { Start = start + (i + (double)from) * beat, Length = (to - from) * beat },
                        slot,
                        chord
                    );
            }
        }
    }

    private float Swung(float share) => share + swing * (1 - Math.Abs(2 * share - 1));

    private (string[] Signs, int Slots) Spell(string word)
    {
        if (!spelt.TryGetValue(word, out var spelling))
        {
            var signs = Split(word);
            spelt[word] = spelling = ([.. signs], signs.Count(sign => !sign.Contains('+')));
        }
        return spelling;
    }

    private static List<string> Split(string word)
    {
        List<string> signs = [];
        for (int start = 0, end = 0; end < word.Length; start = end)
        {
            while (end < word.Length - 1 && Prefixes.Contains(word[end]))
                end++;
            do end++;
            while (end < word.Length && Suffixes.Contains(word[end]));
            signs.Add(word[start..end]);
        }
        return signs;
    }

    private void Add(string sign, Note note, int slot, string[] chord)
    {
        Notes.Add(note);
        var letter = Head(sign);
        note.Force =
            sign.Contains('!') ? 1
            : sign.Contains('?') ? 0.45f
            : slot == 0 ? 0.8f
            : 0.72f;
        if (IsPercussion)
        {
            note.Stroke = letter;
            return;
        }
        if (letter >= 'a' && letter - 'a' < chord.Length)
            sign = sign.Replace(letter.ToString(), chord[letter - 'a']);
        if (Head(sign) - '1' is not (>= 0 and < 7 and var degree))
            throw new FormatException($"'{sign}' is not a note");

        // Ornaments come from the notes of the mode, however this one is sharpened or flattened.
        var accidental = sign.Count('#') - sign.Count('♭');
        var (above, below) = (StepUp[degree] - accidental, -StepDown[degree] - accidental);
        note.Key = key + Semitones[degree] + 12 * (sign.Count('\'') - sign.Count(',')) + accidental;
        (note.Neighbour, note.HasGrace, note.IsRolled) = (above, sign.Contains('^'), sign.Contains('*'));
        (note.HasWideVibrato, note.FallsAway) = (sign.Contains('~'), sign.Contains('>'));
        note.SlideFrom =
            sign.Contains('/') ? below
            : sign.Contains('\\') ? above
            : 0;
        if (sign.Contains('+'))
            Strum(note);
        else
            TakeOver(note, slurred: slot > 0 || note.SlideFrom != 0);

        if (sign.Contains('.'))
            note.Length *= 0.45f;
        else
            sounding.Add(note);
    }

    private static char Head(string sign) => sign.FirstOrDefault(c => !Prefixes.Contains(c));

    private void TakeOver(Note note, bool slurred)
    {
        if (sounding is [var before])
            (before.Next, note.Follows, note.IsSlurred) = (note, true, slurred && before.Key != note.Key);
        sounding.Clear();
    }

    private void Strum(Note note)
    {
        var under = Notes[^2];
        (note.Start, note.Force) = (under.Start + StrumGap, under.Force);
        if (under.Follows)
            (Notes[^3].Next, under.Follows, under.IsSlurred) = (null, false, false);
    }
}
