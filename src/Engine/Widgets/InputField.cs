/*
 * Edits a short text letter by letter and mirrors it in Display, with a caret while this field is
 * the current selection.
 */
namespace Lantern.Engine;

/// <summary>A line of text that is typed in while it has the selection.</summary>
public sealed class InputField : Pressable, ISelectionListener
{
    private const string Caret = "|";

    public Label? Display { get; set; }
    public int MaxLength { get; set; } = 8;
    public Callback<string> Changed { get; } = new();
    public Callback<string> Submitted { get; } = new();

    /// <summary>Setting it always raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            // The display is updated before listeners hear of the change, so one that sets Text
            // again has the last word.
            Show();
            Changed.Invoke(value);
        }
    } = "";

    public override void OnPointerDown(Vec2 point)
    {
        base.OnPointerDown(point);
        Select();
    }

    public void OnSelect() => Show();

    public void OnDeselect() => Show();

    internal override bool Nudge(Vec2 direction) => true;

    internal override void Submit()
    {
        // Cleared first, so a listener may select something else and keep it.
        Selection.Clear();
        Submitted.Invoke(Text);
    }

    internal void Type(string typed)
    {
        foreach (var letter in typed)
        {
            // Backspace on empty text leaves it empty but still raises Changed; a letter beyond
            // MaxLength is dropped silently.
            if (letter == '\b')
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else if (Text.Length < MaxLength)
                Text += letter;
        }
    }

    private void Show() => Display?.Text = Selection.Current == this ? Text + Caret : Text;
}
