/*
 * Builds the reward screen and fills the tables that RewardScreen.Setup searches: templates by
 * item type, reason keys by context, and extra cards by reward id. It also creates the
 * CardsViewer, gives it the two buttons and puts it on the root. Both buttons close through the
 * viewer, so the cards leave before the screen does.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Models.Economy;
using Tavrel.Rewarding;
using Tavrel.UI;

namespace Quillbrook.UI;

public sealed partial class RewardScreen
{
    public static Template<RewardScreen> Template { get; } = new(screen =>
    {
        // An item type that is not listed here has no template, and Setup skips its rewards.
        screen.itemCardTemplates = [new(RewardItemType.Avatar, RewardCard.Avatar), new(RewardItemType.Banner, RewardCard.Banner)];
        screen.contextLocalizationKeys =
            [.. Enum.GetValues<RewardContext>().Select(context => new RewardContextLocalizationKeys(context, ReasonKey(context)))];
        screen.extraCardData =
        [
            Extra("RewardExperience", "LOC_REWARD_CARD_EXPERIENCE", MaterialIconKind.StarFourPoints),
            Extra("RewardAchievementPoints", "LOC_REWARD_CARD_POINTS", MaterialIconKind.Trophy),
            Extra("RewardTask", "LOC_REWARD_CARD_TASK", MaterialIconKind.Target),
            Extra("RewardPlaylist", "LOC_REWARD_CARD_PLAYLIST", MaterialIconKind.PlaylistPlay),
            .. Assets.LoadAll<Title>("PlayerTitle").Select(TitleCard),
        ];

        // Created before the layout because the click handlers refer to it; its own button fields
        // can be set only after the layout has made the buttons.
        var viewer = new CardsViewer { view = screen };
        var root = Kit.Overlay(
                Kit.Text("LOC_REWARD_SCREEN_TITLE", TextStyle.Title).Centered(),
                Kit.Area().Height(Sizes.Field).As(out screen.cardParent),
                Kit.Buttons(
                        Kit.Button("LOC_CLOSE").OnClick(viewer.Close).PressedByEscape().Inactive().As(out screen.closeButton),
                        Kit.Button("LOC_CLAIM", Tone.Accent).OnClick(viewer.Close).PressedByEscape().As(out screen.claimButton))
                    .AlignChildren(Alignment.Center).Height(Sizes.Control))
            .Gap(Space.Margin).AlignChildren(Alignment.Center).Background(Palette.Background.WithAlpha(0.96f), 0);
        (viewer.claimButton, viewer.closeButton) = (screen.claimButton, screen.closeButton);
        return root.With(viewer);
    });

    /// <summary>
    /// A context named Daily would give LOC_REWARD_REASON_DAILY. The invariant upper case keeps the
    /// keys the same in every culture.
    /// </summary>
    private static string ReasonKey(RewardContext context) => $"LOC_REWARD_REASON_{context.ToString().ToUpperInvariant()}";

    /// <summary>
    /// The text is localized while the screen is being built, and its placeholder is left for Setup
    /// to fill with the reward's value.
    /// </summary>
    private static RewardCardData Extra(string rewardId, string key, Sprite icon) =>
        new(RewardCard.Symbol, rewardId, key, LocalizationUtility.Localize(key), icon);

    /// <summary>
    /// Puts the title's own text into the placeholder at once, so Setup's later Format call has
    /// none left for the reward's value.
    /// </summary>
    private static RewardCardData TitleCard(Title title) => Extra(title.ID, "LOC_REWARD_CARD_TITLE", MaterialIconKind.Tag) with
    {
        localizedTitle = string.Format(LocalizationUtility.Localize("LOC_REWARD_CARD_TITLE"), title.Title),
    };
}
