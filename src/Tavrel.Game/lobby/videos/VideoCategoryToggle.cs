/*
 * Pairs a toggle with the category it stands for and raises Clicked with that category when the
 * toggle is switched on. Chip builds the node, and NameOf turns a category into its display name.
 */
using Content.Localization.Runtime;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>The chip that chooses one category of the video library.</summary>
public sealed class VideoCategoryToggle(Toggle toggle, string category) : Component
{
    /// <summary>
    /// The first entry must stay the one for all videos, because Chip switches on the chip that
    /// equals Categories[0].
    /// </summary>
    public static IReadOnlyList<string> Categories { get; } =
        [ContentfulUtility.CONTENTFUL_CATEGORY_ALL_KEY, "Guide", "Interview", "Challenge", ContentfulUtility.CONTENTFUL_CATEGORY_OTHER_KEY];

    public event Action<string>? Clicked;

    public string Category => category;

    public static RectNode Chip(string category)
    {
        var chip = Kit.Chip(out Toggle toggle, KeyOf(category));
        toggle.SetValueSilently(category == Categories[0]);
        return chip.With(new VideoCategoryToggle(toggle, category));
    }

    /// <summary>In the player's language, unless only the server knows the category.</summary>
    public static string NameOf(string category) =>
        Categories.Contains(category) ? LocalizationUtility.Localize(KeyOf(category)) : category;

    protected override void OnWake() => toggle.ValueChanged.Wire(isOn =>
    {
        // Switching off raises nothing, so moving from one chip to another gives one event.
        if (isOn)
            Clicked?.Invoke(category);
    });

    /// <summary>
    /// For example, "Guide" becomes LOC_VIDEOS_CATEGORY_GUIDE.
    /// </summary>
    private static string KeyOf(string category) => "LOC_VIDEOS_CATEGORY_" + category.ToUpperInvariant();
}
