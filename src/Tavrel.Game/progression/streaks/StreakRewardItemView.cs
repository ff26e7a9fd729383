/*
 * Shows one streak day and its countdown to midnight. InitializeStreakReward stores the model and
 * then sets every part of the tile from it, so that a recycled tile can take another day.
 * SetRewardState chooses the visible part, the click permission, the fading and the glow, and
 * OnUpdate keeps the countdown running while its part is visible.
 */
using Content.Localization.Runtime;
using Tavrel.Bindings;
using Tavrel.Models;
using Tavrel.Models.Economy;
using State = Tavrel.StreakRewardItem.State;

namespace Tavrel;

/// <summary>The tile of one day of the login streak.</summary>
public sealed partial class StreakRewardItemView : UIScreenElement
{
    private const float boxAlphaDisabled = 0.33f;
    private const float radialEffectOpenTime = 0.5f;
    private const string RadialFlag = "Radial";

    private readonly Animator animator = new();
    private readonly OpacityGroup content = new();
    private readonly Dictionary<State, Node> stateParts = [];
    private LocalizedTextComponent dayText = null!;
    private UIImage rewardImage = null!;
    private Node experienceImage = null!;
    private UIRarity rarity = null!;
    private Label amountText = null!;
    private UIText typeText = null!;
    private LocalizedTextComponent countdownText = null!;
    private StreakRewardItem reward = null!;
    /// <summary>
    /// The whole seconds last written to the countdown; -1 makes the first refresh write its text.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>
    /// The model is stored first because the type, the preview and RefreshRarity read it from the
    /// field.
    /// </summary>
    public void InitializeStreakReward(StreakRewardItem item, StreaksScreenData data)
    {
        reward = item;
        dayText.UpdateParamsAndLocalize(item.Day);
        SetRewardState(item.rewardState);
        SetRewardType(data);
        SetRewardPreview(data);
        amountText.Text = $"{item.rewardAmount}";
        // An amount of 1 or less is hidden, so a single item shows no figure.
        amountText.Node.SetActive(item.rewardAmount > 1);
    }

    public void SetRewardState(State state)
    {
        // Clicks are let through for the claimable day alone; the claim code relies on this and
        // does not check the state itself.
        Button.Interactable = state == State.Claimable;
        foreach (var (shownIn, part) in stateParts)
            part.SetActive(shownIn == state);
        content.Alpha = state == State.Claimed ? boxAlphaDisabled : 1;
        animator.SetBool(RadialFlag, state == State.Claimable);
        RefreshTime();
    }

    /// <summary>
    /// Needs the reward that InitializeStreakReward stores, so it has to run after it.
    /// </summary>
    public void RefreshRarity(CatalogConfig catalog)
    {
        if (catalog.GetRarityConfig(reward.rewardRarity) is { } config)
            rarity.Initialize(config, config.Title);
    }

    /// <summary>
    /// Ends the glow only; the state and its part stay until SetRewardState runs.
    /// </summary>
    public void StopRadialEffect() => animator.SetBool(RadialFlag, false);

    protected override void OnUpdate()
    {
        if (stateParts[State.UpcomingTimer].ActiveSelf)
            RefreshTime();
    }

    private void RefreshTime()
    {
        var left = Midnight.TimeLeft;
        // Runs each frame while counting down, so the text is localised again only when the second
        // changes.
        if (shownSeconds == (int)left.TotalSeconds)
            return;

        shownSeconds = (int)left.TotalSeconds;
        // With 5 h 12 min 30 s left the text gets 5 and 12; with 59 min 30 s it gets 59 and 30.
        // Exactly one hour falls to the second form, as 60 and 0.
        if (left.TotalHours > 1)
            countdownText.LocalizeFormattedKey("LOC_STREAKS_HOURS_MINUTES", (int)left.TotalHours, left.Minutes);
        else
            countdownText.LocalizeFormattedKey("LOC_STREAKS_MINUTES_SECONDS", (int)left.TotalMinutes, left.Seconds);
    }

    /// <summary>
    /// The reward type decides first for experience and currency, whatever the item. A reward
    /// without a catalogue item, or with a type not listed, gets the general item text.
    /// </summary>
    private void SetRewardType(StreaksScreenData data) => typeText.Initialize((reward.rewardType, reward.rewardItem?.Type()) switch
    {
        (StreakRewardItem.Type.Experience, _) => data.ExperienceType,
        (StreakRewardItem.Type.Currency, _) => data.CurrencyType,
        (_, CatalogItemType.PlayerIcon) => data.IconType,
        (_, CatalogItemType.Banner) => data.BannerType,
        (_, CatalogItemType.Title) => data.TitleType,
        (_, CatalogItemType.MapTheme) => data.MapThemeType,
        (_, CatalogItemType.TargetStyle) => data.TargetStyleType,
        (_, CatalogItemType.Character) => data.CharacterType,
        (_, CatalogItemType.Weapon) => data.WeaponType,
        (_, CatalogItemType.Task) => data.TaskType,
        _ => data.ItemType,
    });

    private void SetRewardPreview(StreaksScreenData data)
    {
        // Experience shows the emblem built in the layout, so the picture is left unset and
        // hidden. Items whose image is missing or invalid get the generic icon.
        var isExperience = reward.rewardType == StreakRewardItem.Type.Experience;
        if (reward.rewardType == StreakRewardItem.Type.Currency)
            rewardImage.Initialize(data.CurrencyIcon);
        else if (!isExperience)
            rewardImage.Initialize(reward.rewardItem?.Image is { } image && image.IsValid() ? image : data.GenericIcon);

        rewardImage.SetActive(!isExperience);
        experienceImage.SetActive(isExperience);
    }
}
