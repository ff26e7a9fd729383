/*
 * Opens a HintView when the button is clicked and closes it at the next click. The view comes from
 * the view manager, but its content box is moved under this node, so that it is placed relative to
 * the button. The texts are filled in next, and KeepInWindow then shifts the box if it passes the
 * window's edge.
 */
using Content.Localization.Runtime;
using Tavrel.Properties;
using Tavrel.UI;

namespace UI.Menus.Hints;

/// <summary>Makes the button on its node show a hint box beside itself.</summary>
public sealed class HintButton : Component
{
    public Sprite? hintIcon;
    public LocalizeStringReference hintTitle = new();
    public LocalizeStringReference hintDescription = new();

    /// <summary>The box's offset from its anchor, in canvas units.</summary>
    public Vector2 showPosition;

    public AnchorPresetType anchorPresetType;

    private readonly ViewCollectionProperty viewCollection = new();
    private readonly ViewManagerProperty viewManager = new();
    private Button openButton = null!;
    private HintView? hintView;

    public void Setup(LocalizeStringReference titleKey, LocalizeStringReference descriptionKey, Sprite? icon = null)
    {
        (hintTitle, hintDescription) = (titleKey, descriptionKey);
        // A null icon keeps the one already set.
        hintIcon = icon ?? hintIcon;
    }

    protected override void OnWake()
    {
        openButton = Node.Require<Button>();
        openButton.Clicked.AddListener(OnOpenClick);
    }

    protected override void OnDestroy() => openButton.Clicked.RemoveAllListeners();

    private void OnOpenClick()
    {
        // The field is not reset on closing, so IsAlive decides whether there is still a box to
        // close.
        if (hintView.IsAlive())
        {
            hintView.CloseHint();
            return;
        }

        hintView = (HintView)viewManager.Value.Show(viewCollection.Value.hintView);
        var box = hintView.ContentHolder;
        // The parent comes first, because the anchors and the offset are relative to it.
        box.SetParent(Node);
        (box.AnchorMin, box.AnchorMax, box.Pivot) = HintAnchor.Presets[anchorPresetType];
        box.AnchoredPosition = showPosition;
        hintView.Setup(hintTitle, hintDescription, hintIcon);
        KeepInWindow(box);
    }

    private static void KeepInWindow(RectNode box)
    {
        // The new texts change the box's size, so the layout must be rebuilt before its rectangle
        // is measured.
        Layout.RebuildNow(box);
        var (area, margin) = (box.ScreenRect, new Vector2(Space.Medium));
        // Each axis moves only as far as needed. With a margin of 8, a left edge at 3 gives +5; a
        // right edge at 810 in a window 800 wide gives -18; a box inside gives 0.
        box.Position += (Vector2.Max(Vector2.Zero, margin - area.Min) + Vector2.Min(Vector2.Zero, Screen.Size - margin - area.Max)).WithZ();
    }
}
