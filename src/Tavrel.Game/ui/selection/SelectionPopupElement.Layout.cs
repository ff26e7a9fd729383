/*
 * Builds a row from a label and a check icon. Both the icon and the highlight follow the
 * animator's CURRENT_KEY flag, which InitializeInfo sets for the current option.
 */
using Content.Localization.Runtime;
using Tavrel.UI;

namespace Quillbrook.UI;

public sealed partial class SelectionPopupElement
{
    public static Template<SelectionPopupElement> Template { get; } = new(row =>
    {
        var animator = new Animator { UsesUnscaledTime = true };
        return Kit.Item(
                Kit.Label(out LocalizedTextComponent _, TextStyle.Strong).Grow(),
                Kit.Icon(MaterialIconKind.Check, Palette.Accent).ShownWhen(animator, CURRENT_KEY))
            .Background(Palette.Control).Clickable().With(animator).HighlightedBy(CURRENT_KEY);
    });
}
