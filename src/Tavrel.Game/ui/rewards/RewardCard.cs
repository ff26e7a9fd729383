/*
 * Holds the parts of one reward card, which the template assigns and Setup fills.
 */
using Content.Localization.Runtime;
using Tavrel.Bindings;

namespace Quillbrook.UI;

/// <summary>One reward: its picture, its name and why it was given.</summary>
public sealed partial class RewardCard : UIComponent
{
    public UIText rewardName = new();
    public Image rewardIcon = null!;
    public LocalizedTextComponent rewardContext = null!;

    public void Setup(string title, string? key, string[]? parameters, Sprite? sprite)
    {
        rewardName.Initialize(title);
        // Without a sprite the card keeps its template's own picture, such as the gift icon of
        // Symbol.
        if (sprite is not null)
            rewardIcon.Sprite = sprite;
        rewardContext.LocalizeFormattedKey(key ?? "", parameters);
    }
}
