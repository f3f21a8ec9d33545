using System.Globalization;
using System.Text;

namespace Corvel.Engine;

/// <summary>One line of text that the player types, shown as it stands in a left-aligned <see cref="Label"/>.</summary>
public class InputField : Control
{
    private const int BlinkTicks = 32;

    private string text = "";
    private int caretIndex;
    private long lastEdit;

    public event Action<string>? ValueChanged;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>What is set here is filtered and cut short as if it had been typed.</summary>
    public string Text
    {
        get => text;
        set
        {
            var allowed = new StringBuilder();
            foreach (var letter in (value ?? "").EnumerateRunes())
            {
                if (!IsAllowed(letter)) continue;
                if (!Takes($"{allowed}{letter}")) break;
                allowed.Append(letter);
            }

            if (allowed.ToString() != text) Edit(allowed.ToString(), allowed.Length);
        }
    }

    public Label? Label
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>In UTF-16 units, as .NET counts a string's length; a letter that would not fit whole is not taken.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Says whether a text is short enough to stand in the field, where a length in UTF-16 units does not say it.</summary>
    public Func<string, bool>? Fits { get; set; }

    /// <summary>Says which letters may be entered; without it, all that print.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    /// <summary>Shows a dot for each character, as for a password.</summary>
    public bool IsSecret { get; set; }

    /// <summary>Obeys tags in the text, in place of showing it as it stands.</summary>
    public bool RichText { get; protected init; }

    public Color CaretColor { get; set; } = Color.Black;

    public bool IsFocused { get; private set; }

    public void Focus()
    {
        foreach (var other in Scenes.FindAll<InputField>()) other.IsFocused = false;
        IsFocused = true;
        Edit(text, text.Length);
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable) Focus();
    }

    protected override void OnFrame()
    {
        if ((Input.Pressed && !IsPressed) || !IsInteractable) IsFocused = false;
        for (var i = 0; IsFocused && i < Input.Events.Count; i++)
        {
            if (Input.Events[i] is InputEvent.Typed typed) Insert(typed.Letter);
            else if (Input.Events[i] is InputEvent.KeyPress press) Obey(press.Key);
        }

        if (Label is not { } label) return;
        label.Caret = IsFocused && (Clock.TickCount - lastEdit) / BlinkTicks % 2 == 0 ? caretIndex : -1;
        label.CaretColor = CaretColor;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
    }

    private bool IsAllowed(Rune letter) => !Rune.IsControl(letter) && Accepts?.Invoke(letter) != false;

    private bool Takes(string newText) => newText.Length <= MaxLength && Fits?.Invoke(newText) != false;

    private void Insert(Rune letter)
    {
        var newText = text.Insert(caretIndex, letter.ToString());
        if (IsAllowed(letter) && Takes(newText)) Edit(newText, caretIndex + letter.Utf16SequenceLength);
    }

    /// <summary>
    /// Where the letter as a reader sees it begins, before the caret or after it: a backspace or an arrow takes an accented
    /// letter, an emoji or a syllable with its marks whole, and never leaves half of a surrogate pair.
    /// </summary>
    private int Boundary(bool before)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        return before ? starts.LastOrDefault(start => start < caretIndex) : starts.FirstOrDefault(start => start > caretIndex, text.Length);
    }

    private void Obey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caretIndex > 0:
                var start = Boundary(before: true);
                Edit(text.Remove(start, caretIndex - start), start);
                break;
            case Key.Delete when caretIndex < text.Length:
                Edit(text.Remove(caretIndex, Boundary(before: false) - caretIndex), caretIndex);
                break;
            case Key.Left or Key.Right:
                Edit(text, Boundary(before: key == Key.Left));
                break;
            case Key.Home or Key.End:
                Edit(text, key == Key.Home ? 0 : text.Length);
                break;
            case Key.Enter or Key.Escape:
                IsFocused = false;
                if (key == Key.Enter) Submitted?.Invoke(text);
                break;
        }
    }

    private void Edit(string newText, int newCaretIndex)
    {
        var changed = newText != text;
        (text, caretIndex, lastEdit) = (newText, Math.Clamp(newCaretIndex, 0, newText.Length), Clock.TickCount);
        Show();
        if (changed) ValueChanged?.Invoke(text);
    }

    private void Show()
    {
        Placeholder?.Enabled = text.Length == 0;
        if (Label is not { } label) return;
        (label.Text, label.RichText, label.Alignment) = (IsSecret ? new string('•', text.Length) : text, RichText, Align.Left);
    }
}
