/*
 * Shows the challenge at Index and follows the manager's progress while enabled. OnUpdated copies
 * the state into the labels, bar and buttons, and remembers it for the click handlers. Index must
 * be set before enabling, because OnEnable draws at once. Claiming pays through the manager and
 * removes the row; a click on the row opens the training section and then redirects it by
 * challenge type.
 */
using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.DailyChallenges;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Pooling;
using Tavrel.Properties;
using Tavrel.Rewarding;

namespace Tavrel.UI;

/// <summary>One daily challenge: it leads to the drills that serve it, and pays once it is completed. It starts disabled.</summary>
public sealed partial class DailyChallengeButton : Component
{
    private readonly DailyChallengesManager manager = DependencyManager.Get<DailyChallengesManager>();
    private readonly TrainingSectionRedirection trainingSectionRedirection = new();
    private readonly ViewManagerProperty viewManager = new();
    private LocalizedTextComponent challenge = null!;
    private Image icon = null!;
    private Label[] rewards = [];
    private SliderGroup progress = null!;
    private Label maxValue = null!;
    private Node activeChallengeGO = null!;
    private Node claimRewardGO = null!;
    private Node floatingParent = null!;
    private DailyChallengeState dailyChallengeState = null!;
    private LobbyScreenData? lobbyData;
    /// <summary>
    /// Kept from the last update, so that ClaimReward can still show the amount after the manager
    /// has paid.
    /// </summary>
    private int experience;

    /// <summary>Its challenge's place in the day's list.</summary>
    public int Index { get; set; }

    /// <summary>Without the lobby's data it reports no clicks.</summary>
    public void Setup(LobbyScreenData? data) => lobbyData = data;

    public void ClaimReward()
    {
        if (lobbyData is not null)
            AnalyticsPage.Lobby.SendClick(lobbyData.DailyChallengeClickedAnalytics, "daily_challenge_claim_reward");
        manager.ClaimReward(Index);

        var floating = DependencyManager.Get<PrefabPool>().Spawn(FloatingReward, floatingParent);
        // Moves the floating text out of the row, at the same place on screen, since destroying
        // the row below would take its children along.
        floating.SetParent(Node.Parent!.Parent, keepWorldPose: true);
        floating.Require<DataShowObject>().Show($"{experience}");
        Node.Destroy();
    }

    public void ShowTraining()
    {
        Dictionary<string, object?> click = new() { ["button_click"] = "show_training" };
        if (lobbyData is not null)
            AnalyticsUtility.SendEvent(lobbyData.DailyChallengeClickedAnalytics, click);

        // Subscribes before Show, so that an opening raised during the call is not missed.
        // OnViewOpened unsubscribes itself first, so one click redirects once.
        viewManager.Value.Opened += OnViewOpened;
        viewManager.Value.Show(DependencyManager.Get<ViewCollection>().trainingSectionView);
        viewManager.Value.HideView(0);
    }

    protected override void OnEnable()
    {
        // Changed reports only later changes, so the present value is drawn by hand.
        OnUpdated(manager.progress.value);
        manager.progress.Changed += OnUpdated;
    }

    protected override void OnDisable() => manager.progress.Changed -= OnUpdated;

    private void OnViewOpened(View view)
    {
        viewManager.Value.Opened -= OnViewOpened;
        trainingSectionRedirection.Redirect(dailyChallengeState.type);
    }

    private void OnUpdated(DailyChallengesProgress? day)
    {
        // ElementAtOrDefault turns an Index beyond the list into null, and the row then keeps what
        // it last showed.
        if (!manager.Inited || day?.challengeStates.ElementAtOrDefault(Index) is not { } state)
            return;

        dailyChallengeState = state;
        challenge.LocalizeFormattedKey(state.localizationKey, state.tier.value);
        icon.Sprite = manager.GetDailyChallengeSprite(state.icon);
        // Claim button and promised experience exclude each other: 3 of 5 shows the promise, 5 of
        // 5 the button.
        claimRewardGO.SetActive(state.IsCompleted);
        activeChallengeGO.SetActive(!state.IsCompleted);
        maxValue.Text = $"{state.tier.value}";
        (progress.Slider.MaxValue, progress.Value) = (state.tier.value, state.count);
        Tint(state.type);

        // Only the first reward is looked at, and only if it is experience. Otherwise the labels
        // and the remembered amount stay as they were.
        if (state.tier.rewardCollection.rewards is not [RewardExperience reward, ..])
            return;

        experience = reward.experience;
        foreach (var label in rewards)
            label.Text = reward.GetRewardValue();
    }
}
