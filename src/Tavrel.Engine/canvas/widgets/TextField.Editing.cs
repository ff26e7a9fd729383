/*
 * Handles the pointer, the keyboard and the drawing of the caret for a focused text field. Keys
 * either insert text, run a shortcut, move the caret or edit, and changes to the text go through
 * Insert, which replaces the selection and applies the character rules. Deleting is therefore an
 * Insert of nothing over a selection. Each late update checks that the focus may stay and scrolls
 * the label to the caret, and Markings draws over the label in its coordinates.
 */
using System.Globalization;

namespace Tavrel.Engine.UI;

public partial class TextField
{
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 1.06;

    // The selection lies between the anchor and the caret, in either order.
    private int caret;
    /// <summary>
    /// Both are UTF-16 indexes from 0 to the length of the text. SetText pulls them back when the
    /// text gets shorter, so slicing by them stays within bounds.
    /// </summary>
    private int anchor;
    private double caretMovedAt;
    private long focusedInFrame;

    public string SelectedText => text[SelectionStart..SelectionEnd];

    bool IDragHandler.UsesDragThreshold => false;

    private int SelectionStart => Math.Min(caret, anchor);
    private int SelectionEnd => Math.Max(caret, anchor);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // The base call comes first because it selects the control, and that is what gives the
        // field its focus.
        if (pointer.Button != PointerButton.Left || !IsFocused)
            return;
        int index = IndexAt(pointer);
        MoveCaret(index, Keyboard.Modifiers.HasFlag(KeyModifiers.Shift));
        // A double click at index 5 of "one two" selects 4 to 7, the second word; a third click
        // takes the whole text.
        if (pointer.ClickCount > 1)
            (anchor, caret) = pointer.ClickCount > 2 ? (0, text.Length) : (WordEdge(index, -1), WordEdge(index, 1));
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Only a single click drags, so a slight movement does not undo the word or text chosen by
        // a double or triple click.
        if (pointer.Button == PointerButton.Left && IsFocused && pointer.ClickCount == 1)
            MoveCaret(IndexAt(pointer), extend: true);
    }

    public bool OnKey(KeyStroke stroke)
    {
        if (!IsFocused)
            return false;
        // Shift is ignored, but Control together with another modifier does not count as Control.
        bool control = (stroke.Modifiers & ~KeyModifiers.Shift) == KeyModifiers.Control;
        if (stroke.Text is { } typed)
            Insert(typed);
        else if (control && stroke.Key is Key.A or Key.C or Key.X or Key.V)
            RunShortcut(stroke.Key);
        else if (Destination(stroke, control) is { } index)
            MoveCaret(index, stroke.Modifiers.HasFlag(KeyModifiers.Shift));
        else
            return Edit(stroke.Key, control);
        return true;
    }

    protected override void OnWake()
    {
        var markings = new RectNode("Caret");
        // As a child of the label, the markings move with it when it scrolls.
        markings.Stretch().SetParent(Label.Node);
        markings.Add(new Markings(this) { BlocksPointer = false });
    }

    protected override void OnLateUpdate()
    {
        // A popup that opens over the field takes the keyboard from it.
        if (IsFocused && (!IsInteractable || (Time.Frame > focusedInFrame + 1 && !DisplayList.IsUncovered(RectNode))))
            Deactivate();
        Label.RectNode.AnchoredPosition = IsFocused ? ScrollToCaret() : Vector2.Zero;
    }

    private int? Destination(KeyStroke stroke, bool byWord)
    {
        // With 2 to 6 selected, a plain Left goes to 2 and a plain Right to 6 instead of stepping
        // from the caret.
        bool collapses = caret != anchor && !stroke.Modifiers.HasFlag(KeyModifiers.Shift);
        return stroke.Key switch
        {
            Key.Left => collapses ? SelectionStart : Step(-1, byWord),
            Key.Right => collapses ? SelectionEnd : Step(1, byWord),
            Key.Home => Multiline ? IndexBeside(-RectNode.Size.X, 0) : 0,
            Key.End => Multiline ? IndexBeside(RectNode.Size.X, 0) : text.Length,
            Key.Up => IndexBeside(0, 1),
            Key.Down => IndexBeside(0, -1),
            _ => null,
        };
    }

    private bool Edit(Key key, bool byWord)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                // Without a selection, the step to be deleted is selected first. At either end of
                // the text the step is empty and nothing is removed.
                if (caret == anchor)
                    MoveCaret(Step(key == Key.Delete ? 1 : -1, byWord), extend: true);
                Insert("");
                return true;
            case Key.Enter or Key.KeypadEnter when Multiline:
                Insert("\n");
                return true;
            case Key.Enter or Key.KeypadEnter:
                // Submitted comes before Deactivate, which raises EditEnded.
                Submitted.Invoke(text);
                Deactivate();
                return true;
            case Key.Escape:
                Deactivate();
                return true;
            default:
                return false;
        }
    }

    private void RunShortcut(Key key)
    {
        if (key == Key.A)
        {
            (anchor, caret) = (0, text.Length);
        }
        else if (key == Key.V)
        {
            Insert(Platform.Clipboard.Text);
        }
        else if (caret != anchor && !IsMasked)
        {
            Platform.Clipboard.Text = SelectedText;
            if (key == Key.X)
                Insert("");
        }
    }

    /// <summary>
    /// Restarting the blink time keeps the caret visible right after a move.
    /// </summary>
    private void MoveCaret(int index, bool extend) => (caret, anchor, caretMovedAt) = (index, extend ? anchor : index, Time.UnscaledNow);

    /// <summary>Where one press of an arrow leads: over a whole character as it is seen, or with Control over a word.</summary>
    private int Step(int direction, bool byWord)
    {
        // Moving one character first gets the caret off the edge it may stand on. From 4 in "one
        // two", Control+Left goes to 3, past the space, and then to 0.
        if (byWord)
            return WordEdge(Math.Clamp(caret + direction, 0, text.Length), direction);
        // A letter with a combining accent is two chars but one step. At 0 FindLast finds nothing
        // and returns 0, and at the end the next length is 0.
        return direction > 0
            ? caret + StringInfo.GetNextTextElementLength(text, caret)
            : Array.FindLast(StringInfo.ParseCombiningCharacters(text), start => start < caret);
    }

    private int WordEdge(int index, int direction)
    {
        while (direction < 0 ? index > 0 && InWord(text[index - 1]) : index < text.Length && InWord(text[index]))
            index += direction;
        return index;
    }

    /// <summary>
    /// In a masked field everything is one word, so word steps do not reveal where the spaces are.
    /// </summary>
    private bool InWord(char character) => IsMasked || !char.IsWhiteSpace(character);

    private int IndexAt(PointerEvent pointer) =>
        Label.RectNode.TryScreenToLocal(pointer.Position, out var local) ? Label.IndexAt(local) : caret;

    private int IndexBeside(float across, int linesUp)
    {
        var place = Label.CaretAt(caret);
        return Label.IndexAt(place.Center + new Vector2(across, linesUp * place.Height));
    }

    private Vector2 ScrollToCaret()
    {
        var (place, view, offset) = (Label.CaretAt(caret), Label.RectNode.Rect, Label.RectNode.AnchoredPosition);
        if (Multiline)
            return new Vector2(0, Math.Max(Math.Max(0, view.Min.Y - place.Min.Y), Math.Min(offset.Y, view.Max.Y - place.Max.Y)));
        // Keeps the text from leaving a gap after its end once it has been shortened.
        float toEnd = Math.Min(0, view.Max.X - CaretWidth - Label.CaretAt(text.Length).Min.X);
        // The old offset stays while the caret is in view. With a view of 0 to 100 and the caret
        // at 150, offset 0 becomes -52, which puts the caret at 98 with room for its width.
        float x = Math.Max(view.Min.X - place.Min.X, Math.Min(offset.X, view.Max.X - CaretWidth - place.Min.X));
        return new Vector2(Math.Max(toEnd, x), 0);
    }

    /// <summary>Draws the selection and the blinking caret over the label.</summary>
    private sealed class Markings(TextField owner) : Graphic
    {
        internal override void Draw(Painter painter, Color color)
        {
            if (!owner.IsFocused)
                return;
            var (label, area) = (owner.Label, RectNode.Rect);
            var (first, last) = (label.CaretAt(owner.SelectionStart), label.CaretAt(owner.SelectionEnd));
            // One rectangle for each line, going down: the first starts at the selection's start,
            // the last stops at its end, and those between span the full width. The margins of 1
            // absorb rounding from the repeated subtraction.
            for (float y = first.Min.Y; owner.caret != owner.anchor && y > last.Min.Y - 1; y -= first.Height)
            {
                float left = y == first.Min.Y ? first.Min.X : area.Min.X;
                float right = y < last.Min.Y + 1 ? last.Min.X : area.Max.X;
                painter.Canvas.DrawRect(new Rect(left, y, right - left, first.Height).ToSkia(), painter.Fill(owner.SelectionColor * color));
            }

            // Shown for 0.53 seconds after a move, then hidden for as long. The selection is drawn
            // above this return so that it does not blink.
            if ((Time.UnscaledNow - owner.caretMovedAt) % BlinkSeconds > BlinkSeconds / 2)
                return;
            var place = label.CaretAt(owner.caret);
            painter.Canvas.DrawRect(
                painter.Snap(new Rect(place.Min, new Vector2(CaretWidth, place.Height))), painter.Fill(label.Color * color));
        }
    }
}
