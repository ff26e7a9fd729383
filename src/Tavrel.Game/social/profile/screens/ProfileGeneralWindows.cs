/*
 * Turns seven numbers into ranks, badges and texts. The own window takes them from
 * SkillDataManager on enabling, the other one from a profile through Setup, and both pass them to
 * RefreshSkillsData. The overall score is matched to the ranks' score thresholds and shown as it
 * is. A skill is matched to the skill thresholds and shown as a distance from the top.
 */
using System.Globalization;
using Content.Localization.Runtime;
using Tavrel.Extensions;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Profile;

namespace Tavrel.UI;

/// <summary>The overall score, from 0 to 1000, and the six skills, from 0 to 100.</summary>
public readonly record struct SkillValues(
    float overallRank, float cognition, float flicking, float perception, float precision, float speed, float tracking);

/// <summary>Where one of the values is shown.</summary>
public sealed class SkillProfileInfo
{
    public Label score = null!;
    /// <summary>
    /// The one slot field that may be null; FillSkillData then skips the rank's name and colour.
    /// </summary>
    public LocalizedTextComponent? rankName;
    public Image skillRankIcon = null!;
}

/// <summary>Shows somebody's overall rank, and for each skill its rank and how near the top they are.</summary>
public abstract partial class BasePlayerProfileGeneralWindow : Component
{
    private const float MAX_SCORE = 100;
    /// <summary>
    /// Keeps the best players at "top 1 %", as a skill of 100 would otherwise read 0.
    /// </summary>
    private const float MIN_SCORE = 1;

    private readonly SkillProfileInfo overallRank = new(), cognition = new(), flicking = new(), perception = new();
    private readonly SkillProfileInfo precision = new(), speed = new(), tracking = new();

    /// <summary>
    /// Needs the slots filled by Compose, since it writes straight into their labels and images.
    /// </summary>
    public void RefreshSkillsData(SkillValues values)
    {
        var ranks = DependencyManager.Get<RanksCollection>();
        FillSkillData(overallRank, values.overallRank, ranks.GetScoreBasedRank(values.overallRank), isOverall: true);
        Fill(cognition, values.cognition);
        Fill(flicking, values.flicking);
        Fill(perception, values.perception);
        Fill(precision, values.precision);
        Fill(speed, values.speed);
        Fill(tracking, values.tracking);

        // Only the displayed number is turned round; the rank is found from the value itself. A
        // skill of 87.4 is shown as 100 - 87.4 = 12.6, so 13, while its rank is the last one whose
        // threshold is at most 87.4.
        void Fill(SkillProfileInfo slot, float value) =>
            FillSkillData(slot, MAX_SCORE - value, ranks.GetSkillBasedRank(value), isOverall: false);
    }

    private static void FillSkillData(SkillProfileInfo slot, float number, RankInfo rank, bool isOverall)
    {
        // The minimum applies to skills only, so an overall score of 0 stays 0. Halves round to
        // the even number: 12.5 gives 12.
        slot.score.Text = MathF.Round(isOverall ? number : Math.Max(number, MIN_SCORE)).ToString("0", CultureInfo.InvariantCulture);
        slot.rankName?.Text = rank.name;
        slot.rankName?.Color = rank.textColor;
        slot.skillRankIcon.Sprite = rank.badge;
    }
}

/// <summary>The player's own ranks.</summary>
public sealed partial class PlayerProfileGeneralWindow : BasePlayerProfileGeneralWindow
{
    /// <summary>
    /// Read anew on each enabling; a skill update that arrives while the window is open shows at
    /// the next one.
    /// </summary>
    protected override void OnEnable()
    {
        var skills = DependencyManager.Get<SkillDataManager>().latestUserSkill;
        // The arguments go by position and are all floats, so a swapped pair would compile and
        // show the wrong skill.
        RefreshSkillsData(new(
            (float)skills.composite_score, (float)skills.cognition, (float)skills.flicking, (float)skills.perception,
            (float)skills.precision, (float)skills.speed, (float)skills.tracking));
    }
}

/// <summary>Another player's ranks.</summary>
public sealed partial class OtherPlayerProfileGeneralWindow : BasePlayerProfileGeneralWindow
{
    public OtherPlayerInfoPanel infoPanel = null!;

    public void Setup(TavrelProfile profile)
    {
        RefreshSkillsData(new(
            profile.OverallScore, profile.GetValue("cognition"), profile.GetValue("flicking"), profile.GetValue("perception"),
            profile.GetValue("precision"), profile.GetValue("speed"), profile.GetValue("tracking")));
        // Fills the nameplate that the screen's layout assigned, which must have happened before
        // this call.
        infoPanel.Setup(profile);
    }
}
