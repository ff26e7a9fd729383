using System.Text;
using System.Text.RegularExpressions;

namespace Tavrel.Engine.UI;

/// <summary>Text that the player edits, with a caret, a selection and the clipboard.</summary>
public partial class TextField : Selectable, IDragHandler, IKeyHandler
{
    private const char MaskCharacter = '•';

    /// <summary>A clipboard may hold a whole book, and pasting it must not stall the game.</summary>
    private const int MostCharacters = 4096;

    private string text = "";

    public Signal<string> ValueChanged { get; } = new();

    /// <summary>The field lost the focus, for whatever reason.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Enter was pressed; raised just before <see cref="EditEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>The field has taken the keyboard.</summary>
    public Signal Activated { get; } = new();

    /// <summary>Shows the text. It fills its parent, which should clip it.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shows while there is no text.</summary>
    public Graphic? Placeholder { get; set; }
    public Color SelectionColor { get; set; } = new(0.3f, 0.64f, 1, 0.4f);

    /// <summary>Enter starts a new line, and the text wraps.</summary>
    public bool Multiline { get; set; }

    /// <summary>0 leaves only the bound that every field has.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Setting it also picks the validation that goes with it, unless it is <see cref="TextContentType.Custom"/>.</summary>
    public TextContentType ContentType
    {
        get;
        set
        {
            field = value;
            if (value != TextContentType.Custom)
                Validation = CharacterRules.ValidationOf(value);
            RefreshLabel();
        }
    }

    public CharacterValidation Validation { get; set; }

    /// <summary>What each character must match under <see cref="CharacterValidation.Regex"/>.</summary>
    public Regex? CharacterPattern { get; set; }

    /// <summary>Given the text, an index and a character, says whether it may go there.</summary>
    public Func<string, int, char, bool>? CustomValidator { get; set; }

    public string Text { get => text; set => SetText(value, notify: true); }
    public bool IsFocused { get; private set; }
    public override bool HasFocus => IsFocused;
    public override CursorShape Cursor => CursorShape.Text;

    private bool IsMasked => ContentType is TextContentType.Password or TextContentType.Pin;

    public void SetValueSilently(string? value) => SetText(value, notify: false);

    /// <summary>Takes the keyboard, with all of the text selected.</summary>
    public void Activate()
    {
        if (IsFocused || !AcceptsInput)
            return;
        (IsFocused, anchor, focusedInFrame) = (true, 0, Time.Frame);
        Select();

        // Whoever heard that the field before it was left may have closed this one.
        if (!IsFocused)
            return;
        Keyboard.WantsText = true;
        MoveCaret(text.Length, extend: true);
        Activated.Invoke();
    }

    public void Deactivate()
    {
        if (!IsFocused)
            return;
        IsFocused = Keyboard.WantsText = false;
        if (UIEvents.Selected == Node)
            UIEvents.Selected = null;
        EditEnded.Invoke(text);
    }

    public void RefreshLabel()
    {
        if (Label is null)
            return;
        (Label.RichText, Label.Wrap, Label.Overflow) = (false, Multiline, TextOverflow.Overflow);
        Label.Text = IsMasked ? new string(MaskCharacter, text.Length) : text;
        Placeholder?.Enabled = text.Length == 0;
    }

    public override void OnSelect()
    {
        base.OnSelect();
        Activate();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        Deactivate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshLabel();
    }

    protected override void OnDisable()
    {
        Deactivate();
        base.OnDisable();
    }

    private void SetText(string? value, bool notify)
    {
        if (!Change(ref text, value ?? ""))
            return;
        (caret, anchor) = (Math.Min(caret, text.Length), Math.Min(anchor, text.Length));
        RefreshLabel();
        if (notify)
            ValueChanged.Invoke(text);
    }

    /// <summary>Puts the acceptable characters of an input in place of the selection.</summary>
    private void Insert(string input)
    {
        int index = SelectionStart;
        string edited = text.Remove(index, SelectionEnd - index);
        foreach (Rune rune in input.EnumerateRunes())
        {
            if (edited.Length + rune.Utf16SequenceLength > (CharacterLimit > 0 ? CharacterLimit : MostCharacters))
                break;
            string added = rune.ToString();
            if (!Allows(edited, index, added[0]))
                continue;
            edited = edited.Insert(index, added);
            index += added.Length;
        }

        if (input.Length > 0 && index == SelectionStart)
            return;
        MoveCaret(index, extend: false);
        Text = edited;
    }

    private bool Allows(string into, int index, char added) => (!char.IsControl(added) || (Multiline && added == '\n')) && Validation switch
    {
        CharacterValidation.Regex => CharacterPattern?.IsMatch([added]) ?? true,
        CharacterValidation.CustomValidator => CustomValidator?.Invoke(into, index, added) ?? true,
        _ => CharacterRules.Allows(Validation, into, index, added),
    };
}
