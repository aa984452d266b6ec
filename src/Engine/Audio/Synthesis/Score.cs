namespace Lantern.Engine;

/// <summary>A piece of music, as written under assets/audio/scores.</summary>
internal sealed class Score
{
    private const string Harmony = "harmony";

    /// <summary>The key of degree 1; 60 is middle C.</summary>
    public float Key { get; set; } = 62;

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; set; } = 90;

    /// <summary>Beats a bar.</summary>
    public int Beats { get; set; } = 4;

    public float Swing { get; set; }

    /// <summary>How much of the hall is heard.</summary>
    public float Room { get; set; } = 0.3f;

    /// <summary>Decibels.</summary>
    public float Gain { get; set; }

    public Dictionary<string, Seat> Band { get; set; } = [];

    /// <summary>Each chord's notes, lowest first.</summary>
    public Dictionary<string, string> Chords { get; set; } = [];

    public Dictionary<string, string> Lines { get; set; } = [];

    /// <summary>The sections in order: each names its line of chords, one a bar, and a line for each seat that plays.</summary>
    public List<Dictionary<string, string>> Form { get; set; } = [];

    // Each line split into its chords or bars once, however many sections and seats use it.
    private readonly Dictionary<string, string[]> chordLines = [];
    private readonly Dictionary<string, string[][]> barLines = [];
    private readonly Dictionary<string, string[]> chordNotes = [];

    /// <summary>The section that every pass after the first starts from, so that an introduction is heard once.</summary>
    public int Loop { get; set; }

    /// <summary>The length of the first pass, introduction and all.</summary>
    public double Seconds => Form.Sum(section => ChordsOf(section).Length) * BarSeconds;

    /// <summary>The length of what is heard only once, where every later pass starts.</summary>
    public double IntroSeconds => Form.Take(Loop).Sum(section => ChordsOf(section).Length) * BarSeconds;

    private double BarSeconds => Beats * 60.0 / Tempo;

    /// <summary>Everything that one seat plays. A line shorter than its section repeats.</summary>
    public List<Note> NotesOf(string seat)
    {
        if (
            Form.SelectMany(section => section.Keys)
                .FirstOrDefault(name => name != Harmony && !Band.ContainsKey(name)) is
            { } stranger
        )
            throw new FormatException($"'{stranger}' is not in the band");
        if (Loop < 0 || Loop >= Form.Count)
            throw new FormatException($"the form has no section {Loop} to loop from");

        var notation = new Notation(Key + 12 * Band[seat].Octave, 60 / Tempo, Swing)
        {
            IsPercussion = Band[seat].Kit.Count > 0,
        };
        var bar = 0;
        foreach (var section in Form)
        {
            // Every voice takes a breath where later passes come back in, so that they come in just as the first did.
            if (section == Form[Loop])
                notation.Rest();
            var chords = ChordsOf(section);
            var bars = section.TryGetValue(seat, out var line) ? BarsOf(line, chords.Length) : null;
            for (var i = 0; i < chords.Length; i++, bar++)
            {
                if (bars == null)
                    notation.Rest();
                else
                    notation.Read(bars[i % bars.Length], bar * BarSeconds, NotesOfChord(chords[i]));
            }
        }
        if (notation.IsPercussion && notation.Notes.Find(note => !Band[seat].Kit.ContainsKey(note.Stroke)) is { } stray)
            throw new FormatException($"'{seat}' has no stroke '{stray.Stroke}'");
        return notation.Notes;
    }

    private string[] ChordsOf(Dictionary<string, string> section)
    {
        var line = section.Named(Harmony);
        if (!chordLines.TryGetValue(line, out var chords))
            chordLines[line] = chords = Notation.Words(Lines.Named(line));
        return chords;
    }

    private string[] NotesOfChord(string chord)
    {
        if (!chordNotes.TryGetValue(chord, out var notes))
            chordNotes[chord] = notes = Notation.Words(Chords.Named(chord));
        return notes;
    }

    private string[][] BarsOf(string line, int sectionBars)
    {
        if (!barLines.TryGetValue(line, out var split))
            barLines[line] = split = [
                .. Lines.Named(line).Split('|').Select(Notation.Words).Where(bar => bar.Length > 0),
            ];
        return Checked(line, split, sectionBars);
    }

    private string[][] Checked(string line, string[][] bars, int sectionBars)
    {
        if (Array.FindIndex(bars, bar => bar.Length != Beats) is >= 0 and var wrong)
            throw new FormatException($"bar {wrong + 1} of '{line}' does not have {Beats} beats");
        if (bars.Length == 0 || sectionBars % bars.Length != 0)
            throw new FormatException($"the {bars.Length} bars of '{line}' do not fill a section of {sectionBars}");
        return bars;
    }
}

/// <summary>One member of a score's band: an instrument, or a kit of recipes by letter.</summary>
internal sealed class Seat
{
    public string Plays { get; set; } = "";
    public Dictionary<char, string> Kit { get; set; } = [];
    public int Octave { get; set; }

    /// <summary>Decibels.</summary>
    public float Gain { get; set; }

    /// <summary>−1 left to 1 right.</summary>
    public float Pan { get; set; }
}

internal static class NamedEntries
{
    /// <summary>Looks up a name that an asset uses.</summary>
    public static TValue Named<TKey, TValue>(this Dictionary<TKey, TValue> table, TKey name)
        where TKey : notnull =>
        table.TryGetValue(name, out var value) ? value : throw new FormatException($"nothing is called '{name}'");
}
