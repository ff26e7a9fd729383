/*
 * Turns a list of options into rows made from elementTemplate, and reports the index of the row
 * that is chosen. PopulateOptions may be called again, since it removes the old rows first.
 */
using Content.Localization.Runtime;

namespace Quillbrook.UI;

/// <summary>Lists options with the current one marked, and closes on a choice.</summary>
public sealed partial class SelectionPopup : View
{
    public ITemplate<SelectionPopupElement> elementTemplate = null!;
    public LocalizedLabel titleLabel = null!;
    public RectNode elementParent = null!;

    private readonly List<SelectionPopupElement> elements = [];

    public event Action<int>? ElementSelected;

    public void PopulateOptions(
        string label, IReadOnlyList<string> options, string localizationPrefix, int currentIndex,
        IReadOnlyList<string>? languages = null, bool isLocalized = true)
    {
        titleLabel.SetLocalizationKey(label);
        ClearElements();
        for (int index = 0; index < options.Count; index++)
        {
            var element = elementTemplate.Instantiate(elementParent);
            // Languages are matched to options by index, so a list that is not empty needs at
            // least as many entries as there are options. Null or empty forces no language.
            string? language = languages is { Count: > 0 } ? languages[index] : null;
            element.InitializeInfo(localizationPrefix + options[index].ToUpperInvariant(), index, currentIndex, language, isLocalized);
            element.Selected += OnElementSelected;
            elements.Add(element);
        }
    }

    private void ClearElements()
    {
        foreach (var element in elements)
        {
            // Unsubscribing first keeps a removed row from reporting a choice.
            element.Selected -= OnElementSelected;
            element.Node.Destroy();
        }

        elements.Clear();
    }

    private void OnElementSelected(int index)
    {
        // Listeners run before the popup closes.
        ElementSelected?.Invoke(index);
        Close();
    }
}
