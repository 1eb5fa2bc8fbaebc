/*
 * Keeps a string, a caret and an anchor, and changes them one keystroke at a time through Apply.
 * Every edit ends in Replace, which swaps the selection for filtered text and collapses the
 * selection behind it; deleting is replacing with nothing. Indices count UTF-16 units, but arrow
 * keys step by whole signs. Up and Down do nothing here, since the field moves the caret by its
 * lines first.
 */
using System.Globalization;
using System.Text;
using Thistledown.Engine.Input;

namespace Thistledown.Engine.Ui;

/// <summary>
/// A text with a caret and a selection, and what keystrokes do to them. Letters that <paramref name="canWrite"/> turns down
/// are left out, each with whatever joins it into one sign.
/// </summary>
internal sealed class TextEditor(int maxLength, bool multiline, Func<Rune, bool> canWrite)
{
    /// <summary>
    /// The end of the selection that stays put while Caret moves; it may lie on either side, and
    /// equals Caret when nothing is selected.
    /// </summary>
    private int _anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(Caret, _anchor);
    public int SelectionEnd => Math.Max(Caret, _anchor);

    /// <summary>Whether the last keystroke brought letters that were left out.</summary>
    public bool Refused { get; private set; }

    /// <summary>
    /// An accent joined to its letter is passed in one step; at the end of the text this is Caret
    /// itself.
    /// </summary>
    public int Next => Caret + StringInfo.GetNextTextElementLength(Text.AsSpan(Caret));
    public int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private bool HasSelection => Caret != _anchor;

    public void Reset(string text)
    {
        // The field follows the same value it writes, so its own text coming back must not move
        // the caret.
        if (text == Text) return;
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = index;
        if (!select) _anchor = index;
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    public void Apply(Keystroke stroke, IClipboard clipboard)
    {
        var select = stroke.Modifiers.HasFlag(KeyModifiers.Shift);
        var control = stroke.Modifiers.HasFlag(KeyModifiers.Control);
        Refused = false;
        switch (stroke.Key)
        {
            case Key.None: Replace(stroke.Text ?? ""); break;
            case Key.Enter when multiline: Replace("\n"); break;
            // Without Shift, a selection collapses to its edge: with 1 to 4 selected, Left goes to
            // 1 and Right to 4.
            case Key.Left: MoveTo(HasSelection && !select ? SelectionStart : Previous, select); break;
            case Key.Right: MoveTo(HasSelection && !select ? SelectionEnd : Next, select); break;
            case Key.Home: MoveTo(0, select); break;
            case Key.End: MoveTo(Text.Length, select); break;
            case Key.A when control: SelectAll(); break;
            case Key.V when control: Replace(clipboard.Text); break;
            case Key.Backspace or Key.Delete:
                // Selects the neighbouring sign for Replace to remove; at the edge of the text the
                // selection stays empty and nothing changes.
                if (!HasSelection) MoveTo(stroke.Key == Key.Delete ? Next : Previous, select: true);
                Replace("");
                break;
            case Key.C or Key.X when control && HasSelection:
                clipboard.Text = Text[SelectionStart..SelectionEnd];
                if (stroke.Key == Key.X) Replace("");
                break;
        }
    }

    private void Replace(string typed)
    {
        typed = Writable(string.Concat(typed.Where(letter => !char.IsControl(letter) || (multiline && letter == '\n'))));
        // Selected letters make room: a full text of 10 with 3 selected takes 3. The floor of 0
        // covers a text from Reset that exceeds maxLength.
        var room = Math.Max(0, maxLength - Text.Length + SelectionEnd - SelectionStart);
        // Half of a surrogate pair is not text, and could not be saved.
        if (typed.Length > room) typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        Text = Text[..SelectionStart] + typed + Text[SelectionEnd..];
        // Caret and anchor still hold the old range here, so SelectionStart is where the typed
        // text went in.
        MoveTo(SelectionStart + typed.Length, select: false);
    }

    private string Writable(string typed)
    {
        var kept = new StringBuilder(typed.Length);
        for (var start = 0; start < typed.Length;)
        {
            var sign = typed.AsSpan(start, StringInfo.GetNextTextElementLength(typed.AsSpan(start)));
            var writable = true;
            foreach (var letter in sign.EnumerateRunes())
                writable &= Rune.IsControl(letter) || canWrite(letter);
            // One refused letter drops its whole sign, while the rest of a paste is kept.
            if (writable) kept.Append(sign);
            else Refused = true;
            start += sign.Length;
        }
        return kept.ToString();
    }
}
