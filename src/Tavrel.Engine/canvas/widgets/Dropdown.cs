/*
 * Keeps a list of options and the index of the chosen one, and builds a button for each option
 * whenever the list opens. Show creates the rows, turns on the blocker and the list, then places
 * the list; Hide turns both off and destroys the rows. A clicked row, an arrow key and the Value
 * setter all end in Set, which clamps the index, refreshes the caption and raises ValueChanged.
 * List must be set before the component wakes, and BuildRow before the first Show.
 */
namespace Tavrel.Engine.UI;

/// <summary>One choice of a <see cref="Dropdown"/>.</summary>
public sealed record DropdownOption(string Text, Sprite? Icon = null);

/// <summary>Shows one of several options, and opens a list of them all when it is clicked.</summary>
public class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler, IKeyHandler
{
    private const int ListOrder = 30000;
    private const float ListGap = 8;

    private readonly List<DropdownOption> options = [];
    /// <summary>
    /// Filled in the order of the options, so that rows[index] is the row of the chosen one.
    /// </summary>
    private readonly List<Button> rows = [];
    private RectNode? blocker;
    private int index;

    public Signal<int> ValueChanged { get; } = new();

    public Label? Caption { get; set; }
    public Image? CaptionIcon { get; set; }

    /// <summary>The list of options: a child that is inactive while the dropdown is closed.</summary>
    public ScrollView List { get; set; } = null!;
    public float MaxListHeight { get; set; } = 400;

    /// <summary>Builds the row of an option, given whether it is the chosen one.</summary>
    public Func<DropdownOption, bool, Button> BuildRow { get; set; } = null!;

    public IReadOnlyList<DropdownOption> Options => options;
    public bool IsOpen => List.Node.ActiveSelf;

    /// <summary>The index of the chosen option. One outside the list is clamped into it.</summary>
    public int Value { get => index; set => Set(value, notify: true); }

    public void SetValueSilently(int value) => Set(value, notify: false);

    /// <summary>
    /// The index stays as it is, so filling an empty dropdown shows its first option without
    /// raising ValueChanged.
    /// </summary>
    public void AddOptions(params IEnumerable<DropdownOption> added)
    {
        options.AddRange(added);
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> texts) => AddOptions(texts.Select(text => new DropdownOption(text)));

    public void ClearOptions()
    {
        options.Clear();
        // Set does nothing while there are no options, so the index is reset directly and
        // ValueChanged is not raised.
        index = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        var chosen = options.ElementAtOrDefault(index);
        Caption?.Text = chosen?.Text ?? "";
        CaptionIcon?.Sprite = chosen?.Icon;
        CaptionIcon?.Node.SetActive(chosen?.Icon is not null);
    }

    public void Show()
    {
        if (IsOpen || !AcceptsInput || options.Count == 0)
            return;
        Select();
        AddRows();
        blocker ??= BuildBlocker();
        blocker.SetActive(true);
        List.Node.SetActive(true);
        PlaceList();
    }

    public void Hide()
    {
        List.Node.SetActive(false);
        blocker?.SetActive(false);
        foreach (var row in rows)
        {
            row.Node.SetActive(false);
            row.Node.Destroy();
        }

        rows.Clear();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        // The list is a child of the dropdown, so a hit inside it is told apart from a click on
        // the dropdown itself.
        if (pointer.Button == PointerButton.Left && pointer.Hit?.IsInside(List.Node) != true)
            Show();
    }

    public virtual void OnSubmit() => Show();

    public bool OnKey(KeyStroke stroke)
    {
        bool wasOpen = IsOpen;
        if (stroke.Key is Key.Up or Key.Down && AcceptsInput && DisplayList.IsUncovered(RectNode))
        {
            // An open list is closed and shown again around the change, which rebuilds the rows
            // with the new choice marked and scrolls to it.
            Hide();
            Value += stroke.Key == Key.Down ? 1 : -1;
            if (wasOpen)
                Show();
            return true;
        }

        bool closes = wasOpen && stroke.Key is Key.Escape or Key.Enter or Key.KeypadEnter && Keyboard.WasPressed(stroke.Key);
        if (closes)
            Hide();
        return closes;
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        // A press of the pointer leaves the list open: hiding it here would destroy the pressed
        // row before its click arrives. OnUpdate then takes the selection back.
        if (UIEvents.IsKeyboardFocus)
            Hide();
    }

    protected override void OnWake() => List.Node.Add(new Canvas { OverrideSorting = true, SortingOrder = ListOrder });

    protected override void OnEnable()
    {
        base.OnEnable();
        Hide();
        RefreshShownValue();
    }

    // Pressing a row or the scrollbar takes the selection away, and with it the keys.
    protected override void OnUpdate()
    {
        if (IsOpen && UIEvents.Selected != Node && !UIEvents.IsKeyboardFocus)
            Select();
    }

    private void Set(int value, bool notify)
    {
        // The count is checked first, since Clamp throws when its maximum is -1. With three
        // options, 7 becomes 2 and -1 becomes 0; an unchanged index raises nothing.
        if (options.Count == 0 || !Change(ref index, Math.Clamp(value, 0, options.Count - 1)))
            return;
        RefreshShownValue();
        if (notify)
            ValueChanged.Invoke(index);
    }

    private void AddRows()
    {
        foreach (var (number, option) in options.Index())
        {
            var row = BuildRow(option, number == index);
            // The value is set last, so listeners of ValueChanged find the list already closed.
            row.Clicked.Wire(() =>
            {
                Hide();
                Select();
                Value = number;
            });
            row.IsTabStop = false;
            row.Node.SetParent(List.Content);
            rows.Add(row);
        }
    }

    /// <summary>Puts the list below the dropdown, or above it when there is more room there.</summary>
    private void PlaceList()
    {
        var (list, box) = (List.RectNode, RectNode.ScreenRect);
        // Free room in canvas units, less one gap beside the dropdown and one at the screen's
        // edge. With the box 200 pixels up and a scale of 2, below is 100 - 16 = 84.
        var (below, above) = (box.Min.Y / Canvas.ScreenScale - 2 * ListGap, (Screen.Height - box.Max.Y) / Canvas.ScreenScale - 2 * ListGap);
        (list.AnchorMin, list.AnchorMax, list.SizeDelta) = (Vector2.Zero, Vector2.UnitX, Vector2.Zero);
        // The content's height is read next, so it has to be laid out first, at the width the list
        // has just been given.
        Layout.RebuildNow(List.Content);
        float height = Math.Min(List.Content.Size.Y, MaxListHeight);
        // For a height of 300 with 200 below, 350 above opens it upwards in full, while 150 above
        // keeps it below, cut to 200.
        bool opensUp = height > below && above > below;
        // The pivot is the opposite edge, so a list that opens upwards stands with its bottom on
        // the dropdown's top.
        float edge = opensUp ? 1 : 0;
        (list.AnchorMin, list.AnchorMax, list.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, 1 - edge));
        list.SizeDelta = new Vector2(0, Math.Min(height, opensUp ? above : below));
        list.AnchoredPosition = new Vector2(0, opensUp ? ListGap : -ListGap);
        List.Reveal(rows[index].RectNode);
    }

    private RectNode BuildBlocker()
    {
        // Eight times the reference size, to reach past the screen's edges from wherever the
        // dropdown stands. It is built once and reused, and ignores layout so that a group on the
        // dropdown does not arrange it.
        var node = new RectNode("Blocker") { SizeDelta = Canvas.ReferenceSize * 8 };
        node.Add(new LayoutElement { IgnoreLayout = true });
        // One order below the list, so that the rows stay above it and get their own clicks.
        node.Add(new Canvas { OverrideSorting = true, SortingOrder = ListOrder - 1 });
        node.Add(new Image { Color = Color.Clear });
        node.Add(new Blocker(this));
        node.SetParent(Node);
        return node;
    }

    /// <summary>Lies under the open list and over all else: a click or a turn of the wheel on it closes the list.</summary>
    private sealed class Blocker(Dropdown owner) : Component, IPointerClickHandler, IScrollHandler
    {
        public void OnPointerClick(PointerEvent pointer) => owner.Hide();

        public void OnScroll(PointerEvent pointer) => owner.Hide();
    }
}
