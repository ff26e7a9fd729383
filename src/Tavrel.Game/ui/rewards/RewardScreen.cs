/*
 * Turns reward data into cards under cardParent. Setup looks up how each reward is shown, picks
 * its reason text and instantiates its card, then spaces the finished cards around the centre. The
 * lookup tables must be filled first, which the template does. CardsViewer later reveals the cards
 * and closes the screen.
 */
using Tavrel.Properties;
using Tavrel.Rewarding;

namespace Quillbrook.UI;

/// <summary>Presents a batch of rewards as a centred row of cards.</summary>
public sealed partial class RewardScreen : View
{
    public List<RewardItemElementsByType> itemCardTemplates = [];
    public List<RewardContextLocalizationKeys> contextLocalizationKeys = [];

    /// <summary>The cards of rewards that are no catalogue items.</summary>
    public List<RewardCardData> extraCardData = [];

    public RectNode cardParent = null!;
    public Node closeButton = null!;
    public Node claimButton = null!;
    public int cardSpacing = 24;

    private readonly DependencyProperty<RewardItemsManager> rewardItemsManager = new();

    public void Setup(RewardsDataCollection dataCollection)
    {
        List<RewardCard> cards = [];
        foreach (var reward in dataCollection.rewards)
        {
            var data = GetCardData(reward.id);
            // True for an item type without a template and also for an unknown id, since Find then
            // returns a default struct.
            if (data.cardTemplate is null)
                continue;

            // The reward's own key wins; the key for its context is used only when that is null or
            // empty.
            string? reason =
                string.IsNullOrEmpty(reward.key) ? contextLocalizationKeys.Find(entry => entry.type == reward.context).key : reward.key;
            var card = data.cardTemplate.Instantiate(cardParent);
            card.Setup(string.Format(data.localizedTitle ?? "", reward.value), reason, reward.parameters, data.sprite);
            cards.Add(card);
        }

        // Placement waits until the cards are all made, because it depends on their final count
        // and skipped rewards do not take up a slot.
        for (int index = 0; index < cards.Count; index++)
            SetupCardPosition(cards[index], index, cards.Count);
    }

    /// <summary>Shows rewards that are yet to be earned: there is nothing to claim.</summary>
    public void SetAsPreview()
    {
        // CardsViewer reads this button's state when its reveal starts, so the preview must be set
        // before then.
        closeButton.SetActive(true);
        claimButton.SetActive(false);
    }

    /// <summary>
    /// Offsets are symmetric around 0: a value of 300 gives -300, 0 and 300 for three cards, and
    /// -150 and 150 for two.
    /// </summary>
    private static float GetCenteredValueFrom(float value, int index, int count) => value * (index - (count - 1) / 2f);

    private RewardCardData GetCardData(string id)
    {
        var item = rewardItemsManager.Value.GetRewardItemSettings(id);
        // An empty itemId means that the id is no catalogue item, so the extra cards are searched
        // instead.
        if (string.IsNullOrEmpty(item.itemId))
            return extraCardData.Find(data => data.rewardId == id);

        var template = itemCardTemplates.Find(entry => entry.type == item.type).template;
        return new RewardCardData(template, "", item.titleKey, item.title?.ToString(), item.sprite);
    }

    private void SetupCardPosition(RewardCard card, int index, int count) =>
        card.Node.LocalPosition = new Vector3(GetCenteredValueFrom(card.RectNode.Size.X + cardSpacing, index, count), 0, 0);
}
