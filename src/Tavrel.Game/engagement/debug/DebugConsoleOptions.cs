/*
 * Offers developer actions and adjustable values for levels, achievements, aim, inventory, daily
 * challenges and stored data. Init creates the one instance in Current and registers it with
 * DebugConsole, whose options page finds the members by reflection: a new public property or
 * parameterless method becomes a control there. DebugSettingsScreen calls the same instance from
 * its own buttons. Choosing an achievement relies on a cached list, an index into it and a title,
 * which the index setter keeps in step.
 */
using Quillbrook.Badges;
using Tavrel.DailyChallenges;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Properties;
using Tavrel.SaveSystem;
using Achievement = Quillbrook.Achievements.Achievement;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;
using INotifyPropertyChanged = System.ComponentModel.INotifyPropertyChanged;
using PropertyChangedEventHandler = System.ComponentModel.PropertyChangedEventHandler;

namespace Tavrel.Debugging;

/// <summary>The cheats on the console's options page. Only a development run has them.</summary>
public sealed class DebugConsoleOptions : INotifyPropertyChanged
{
    private const int MAX_ACHIEVEMENTS_COUNT = 100;
    private const string AIM_TOUCH_SENSITIVITY_KEY = "aimTouchSensitivity";
    private const string Level = "General.Level", Achievements = "General.Achievements", Inventory = "General.Inventory";
    private const string Daily = "Daily Challenge";

    private readonly LevelManagerProperty levelManager = new();
    private readonly RankManagerProperty achievementRankManager = new();
    private readonly AchievementsManagerProperty achievementsManager = new();
    private readonly DependencyProperty<DailyChallengesManager> dailyChallengesManager = new();
    private readonly DependencyProperty<BadgesManager> badgesManager = new();
    private readonly DependencyProperty<SaveDataService> saveData = new();
    private readonly InventoryManagerProperty inventory = new();
    /// <summary>
    /// Null means that the list must be searched anew; the index setter does that on its next use.
    /// </summary>
    private List<Achievement>? notCompletedAchievements;
    /// <summary>
    /// At -1 nothing is chosen, and CompleteAchievement does nothing.
    /// </summary>
    private int currentAchievementIndex = -1;

    /// <summary>
    /// Drops the instance on a reset, as DebugConsole then empties the list that holds it.
    /// </summary>
    static DebugConsoleOptions() => StaticState.OnReset(() => Current = null!);

    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugConsoleOptions Current { get; private set; } = null!;

    [Category(Level), OptionName("XP"), NumberRange(0, 1000)]
    public int SliderXP { get; set; }

    [Category(Achievements), OptionName("AP"), Sort(0), NumberRange(0, 1000)]
    public int SliderAP { get; set; }

    [Category(Achievements), Sort(2)]
    public string CurrentAchievement { get; private set; } = "";

    /// <summary>Counts among the achievements that are not completed.</summary>
    [Category(Achievements), OptionName("Index"), Sort(3), NumberRange(0, MAX_ACHIEVEMENTS_COUNT)]
    public int CurrentAchievementIndex
    {
        get => currentAchievementIndex;
        set
        {
            var open = notCompletedAchievements ??= FindOpenAchievements();
            // Clamps to the list: with 3 open achievements, 7 becomes 2 and -5 becomes 0. With
            // none open the result is -1, for which ElementAtOrDefault gives null and the title is
            // empty.
            currentAchievementIndex = Math.Min(Math.Max(value, 0), open.Count - 1);
            CurrentAchievement = open.ElementAtOrDefault(currentAchievementIndex)?.TitleLocalized.GetLocalizedString() ?? "";
            // Naming the index is enough for the title too, because the options page refreshes all
            // its values on any change.
            OnPropertyChanged(nameof(CurrentAchievementIndex));
        }
    }

    [Category("General.Aim"), NumberRange(0.1f, 2), Increment(0.1f)]
    public float Sensitivity
    {
        get => aimTouchSensitivity.value;
        set
        {
            aimTouchSensitivity.value = value;
            // Stores the value on each change, so moving a slider saves repeatedly.
            aimTouchSensitivity.Save();
        }
    }

    // Made on first use: the save service is not there yet when the options are.
    private SaveDataProperty<float> aimTouchSensitivity => field ??= new(AIM_TOUCH_SENSITIVITY_KEY, 1);

    /// <summary>
    /// Outside a developer run Current stays null despite its type, so its users must exist only in
    /// such a run.
    /// </summary>
    public static void Init()
    {
        if (Platform.IsDeveloper)
            DebugConsole.OptionContainers.Add(Current = new());
    }

    /// <summary>
    /// Public, but its parameter keeps it from becoming a button on the options page.
    /// </summary>
    public void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, new(propertyName));

    [Category(Level)]
    public void GiveXP() => levelManager.Value.GiveExperience(SliderXP);

    [Category(Level)]
    public void ResetLevelAndXP() => levelManager.Value.Reset();

    [Category(Achievements), Sort(1)]
    public void GiveAP() => achievementRankManager.Value.GiveAP(SliderAP);

    [Category(Achievements), Sort(4)]
    public void CompleteAchievement()
    {
        if (notCompletedAchievements?.ElementAtOrDefault(currentAchievementIndex) is not { } chosen)
            return;

        chosen.Complete();
        // The list must be dropped before the index is set again, so that the setter searches
        // afresh without the completed achievement. The same index then points to the next one:
        // after completing index 2 of 5, it holds the former index 3. Completing the last one
        // moves the index down by one.
        notCompletedAchievements = null;
        CurrentAchievementIndex = currentAchievementIndex;
    }

    [Category(Achievements), Sort(5)]
    public void ClearAchievementsData()
    {
        saveData.Value.ClearAchievementsData();
        achievementsManager.Value.ResetAchievementsData();
        // The index and title keep their old values until the index is next set; until then
        // CompleteAchievement does nothing.
        notCompletedAchievements = null;
    }

    /// <summary>
    /// Clears all player preferences, which include the e-mail address that the bug-report form
    /// remembers.
    /// </summary>
    public void ClearLocalSettings()
    {
        PlayerPreferencesExtended.DeleteAll();
        saveData.Value.ClearLocal(wipeGFXsettings: false);
    }

    [Category(Inventory)]
    public void LogInventoryItems()
    {
        var (owned, defaults) = (inventory.Value.GetInventory().Select(item => item.itemId), inventory.Value.GetDefaultInventory());
        Logger.Info($"INVENTORY CONTENT\n{Numbered(owned)}DEFAULT INVENTORY\n{Numbered(defaults)}");

        // Writes one line per id with its position, so ids a and b give "0:a" and "1:b".
        static string Numbered(IEnumerable<string?> ids) => string.Concat(ids.Select((id, index) => $"{index}:{id}\n"));
    }

    [Category(Inventory)]
    public void ClearInventory()
    {
        inventory.Value.ClearInventory();
        // Raised after the clearing, so that a save it prompts finds the inventory already
        // emptied.
        DependencyManager.Get<IEventAggregator>().Invoke(new ForceDataSaveEvent());
    }

    public void ClearBadges() => badgesManager.Value.ClearBadges();

    public void TestRequestIgnored() => GraphQLTestUtility.TestRequestIgnored(null).Forget();

    public void TestRequestMandatory() => GraphQLTestUtility.TestRequestMandatoryPopup(null).Forget();

    public void TestRequestOptional() => GraphQLTestUtility.TestRequestOptionalPopup(null).Forget();

    public void ClearEvents() => saveData.Value.ClearEventsData();

    public void ClearSkillData()
    {
        var skills = DependencyManager.Get<SkillDataManager>();
        // Cleared locally first, so that what goes to the server is the cleared state.
        skills.ClearLocal();
        skills.SaveToRemote();
    }

    [Category(Daily)]
    public void CompleteCondition() => dailyChallengesManager.Value.IncreaseAnyDailyChallengeProgress();

    [Category(Daily)]
    public void NextDay() => dailyChallengesManager.Value.SetNextDay();

    [Category(Daily)]
    public void CompleteChallenge() => dailyChallengesManager.Value.CompleteDailyChallenge();

    private List<Achievement> FindOpenAchievements()
    {
        var open = achievementsManager.Value.Achievements.FindAll(achievement => !achievement.Completed);
        // The slider ends at index 100, so entries beyond it can't be reached there. The error is
        // logged from 100 open achievements on, just before that happens, and the full list is
        // still returned.
        if (open.Count >= MAX_ACHIEVEMENTS_COUNT)
        {
            Logger.Error(
                $"Please extend range for achievements because current achivements count {open.Count} " +
                $"and max range value {MAX_ACHIEVEMENTS_COUNT}");
        }

        return open;
    }
}
