/*
 * Turns the game's models into named sections and joins them into the body of an event. Callers
 * make sections with the Generate methods and pass them to GenerateCustomData, which puts device
 * and player data before them. Most kinds of section have one overload that takes plain values and
 * fixes the keys, and others that read a model and call it. The parameterless overloads report the
 * current selection, which they read from the managers held in the static properties. Nothing is
 * sent from here except by SendSystemData.
 */
using System.Runtime.InteropServices;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.GameEventsSystem;
using Tavrel.Content.Authentication.Services;
using Tavrel.Content.BulletinBoard;
using Tavrel.FriendList;
using Tavrel.GraphQL;
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.Profile;
using Tavrel.Properties;
using Tavrel.Tasks.Playlists;
using Tavrel.UI;
using Tavrel.Utilities;
using Tavrel.Weapons;

namespace Tavrel.Analytics;

/// <summary>One named section of an event's body.</summary>
public sealed record MobileAnalyticsContent(string Name, Dictionary<string, object?>? Body);

/// <summary>Builds event bodies out of sections. A section's builder gives null for a missing model, and the body leaves it out.</summary>
public static class MobileAnalyticsUtility
{
    /// <summary>
    /// The same text is also the name of the device section. Here it is the value of "event_type",
    /// there a key of the body, so the two do not collide.
    /// </summary>
    public const string APP_START_EVENT_TYPE = "device_info";

    private const string Author = "Tavrel";

    private static readonly DependencyProperty<IAuthenticationService> authenticationService = new();
    private static readonly LevelManagerProperty levelManager = new();
    private static readonly TasksCollectionManagerProperty tasksCollectionManager = new();
    private static readonly DependencyProperty<PlaylistCollectionManager> playlistCollectionManager = new();
    private static readonly WeaponSettingsManagerProperty weaponSettingsManager = new();
    private static readonly InventoryManagerProperty inventoryManager = new();
    private static readonly DependencyProperty<CachedNamedConfigManager> configs = new();

    public static AnalyticsData AppStartAnalyticsData { get; } = new("application_start");

    /// <summary>
    /// The body holds the event type, the device section, the player section if there is one, and
    /// the system section.
    /// </summary>
    public static void SendSystemData() =>
        AnalyticsUtility.SendEvent(AppStartAnalyticsData, GenerateCustomData(APP_START_EVENT_TYPE, GenerateSystemData()));

    /// <summary>
    /// Only whole sections are left out. A null value inside a section stays, with its key, so a
    /// receiver can meet both a missing section and an empty field.
    /// </summary>
    public static Dictionary<string, object?> GenerateCustomData(string eventType, params IEnumerable<MobileAnalyticsContent?> sections)
    {
        Dictionary<string, object?> body = new() { ["event_type"] = eventType };
        // The last Prepend comes first, so the order is device, player, then the caller's
        // sections. Sections are stored by name and a later one replaces an earlier: a caller's
        // own "device_info" would win over the built one.
        foreach (var section in sections.Prepend(GeneratePlayerData()).Prepend(GenerateDeviceInfoData()))
        {
            if (section?.Body is not null)
                body[section.Name] = section.Body;
        }

        return body;
    }

    /// <summary>
    /// The country code is a number, the region's GeoId, and 0 where the culture names no region.
    /// </summary>
    public static MobileAnalyticsContent GenerateDeviceInfoData() => new("device_info", new()
    {
        ["platform"] = DeviceInfo.RunningPlatform.ToString(),
        ["app_id"] = DeviceInfo.ApplicationId,
        ["device_model"] = DeviceInfo.Model,
        ["unique_device_id"] = DeviceInfo.UniqueIdentifier,
        ["country_code"] = DeviceInfo.RegionId,
    });

    /// <summary>
    /// Without a level manager there is no player section, and the authentication service is not
    /// asked. With one but no current user, id, email and username are null while "logged_in" and
    /// "user_level" are still filled.
    /// </summary>
    public static MobileAnalyticsContent? GeneratePlayerData() => !levelManager.TryGet(out var level) ? null : new("platform_player", new()
    {
        ["id"] = authenticationService.Value.CurrentUserData?.id,
        ["email"] = authenticationService.Value.CurrentUserData?.email,
        ["username"] = authenticationService.Value.CurrentUserData?.username,
        ["logged_in"] = authenticationService.Value.IsLoggedIn,
        ["user_level"] = level.currentLevel,
    });

    /// <summary>
    /// Values such as "unknown", 0 and the battery level of -1 are constants, not measurements, and
    /// so is the device type. Only the fields read from DeviceInfo, Platform, Environment and
    /// RuntimeInformation tell computers apart.
    /// </summary>
    public static MobileAnalyticsContent GenerateSystemData() => new("system_info", new()
    {
        ["device_id"] = DeviceInfo.UniqueIdentifier,
        ["device_model"] = DeviceInfo.Model,
        ["device_name"] = DeviceInfo.Unknown,
        ["device_type"] = "Desktop",
        ["battery_status"] = DeviceInfo.Unknown,
        ["battery_level"] = -1f,
        ["system_memory_size"] = Platform.MemoryMegabytes,
        ["graphics_device_vendor_id"] = 0,
        ["graphics_device_vendor_name"] = DeviceInfo.Unknown,
        ["graphics_device_version"] = Platform.GraphicsDevice,
        ["graphics_device_memory_size"] = 0,
        ["processor_count"] = Environment.ProcessorCount,
        ["processor_frequency"] = 0,
        ["processor_type"] = RuntimeInformation.ProcessArchitecture.ToString(),
        ["operating_system"] = DeviceInfo.OperatingSystem,
        ["operating_system_family"] = Platform.Kind.ToString(),
    });

    public static MobileAnalyticsContent GenerateButtonData(
        string? buttonName = "",
        string? buttonType = "",
        string? destination = "",
        string? buttonText = "",
        string? destinationUrl = "",
        int? index = null,
        int? count = null)
    {
        // The type is blanked for a button without a name, so a page view does not look like a
        // click of type "navigation". The destination and the other fields are kept as given.
        Dictionary<string, object?> body = new()
        {
            ["button_name"] = buttonName,
            ["destination"] = destination,
            ["button_type"] = string.IsNullOrEmpty(buttonName) ? "" : buttonType,
            ["button_text"] = buttonText,
            ["destination_url"] = destinationUrl,
        };
        // The position keys exist only when given, and 0 counts as given: index 0 with count 5
        // writes both, while a button outside a list has neither.
        if (index is not null)
            body["list_position_index"] = index;
        if (count is not null)
            body["list_position_ref"] = count;
        return new("button", body);
    }

    public static MobileAnalyticsContent GeneratePageData(string? pageCategory, string? pageSubcategory = "", string? pageName = "") =>
        new("page", new() { ["category"] = pageCategory, ["subcategory"] = pageSubcategory, ["page_name"] = pageName });

    /// <summary>
    /// The caller decides whether the item is locked; the overload for a catalog item asks the
    /// inventory instead.
    /// </summary>
    public static MobileAnalyticsContent GenerateItemData(string? itemId, string? itemName, bool isItemLocked) =>
        new("item", new() { ["item_id"] = itemId, ["item_name"] = itemName, ["item_locked"] = isItemLocked });

    /// <summary>
    /// An item is locked when the inventory does not contain its id. A missing title or price
    /// leaves null under its key, and a null item returns before the inventory is asked.
    /// </summary>
    public static MobileAnalyticsContent? GenerateItemData(CatalogItem? item) => item is null ? null : new("item", new()
    {
        ["item_id"] = item.ID,
        ["item_name"] = item.Title?.Text,
        ["item_locked"] = !inventoryManager.Value.ContainsItem(item.ID),
        ["item_price"] = item.Price?.Price,
    });

    /// <summary>
    /// A reward that wraps a catalog item is reported as that item, without the reward's type and
    /// amount. Only when there is no such item does the section carry the reward's own id, type and
    /// amount.
    /// </summary>
    public static MobileAnalyticsContent? GenerateItemData(StreakRewardItem? reward) => reward is null ? null :
        GenerateItemData(reward.rewardItem)
        ?? new("item", new() { ["item_id"] = reward.id, ["item_type"] = reward.rewardType, ["item_amount"] = reward.rewardAmount });

    /// <summary>
    /// Ten of the eleven parameters are nullable strings, so the compiler does not notice two that
    /// are swapped. A change of order has to be matched in the call below.
    /// </summary>
    public static MobileAnalyticsContent GenerateTaskData(
        string? taskId,
        string? taskName,
        string? taskMode,
        string? taskType,
        string? taskAuthor,
        string? taskGame,
        string? taskDifficulty,
        string? taskWeapon,
        string? taskRated,
        bool isTaskFavorited,
        string? taskController) => new("task", new()
        {
            ["task_id"] = taskId,
            ["task_name"] = taskName,
            ["task_mode"] = taskMode,
            ["task_type"] = taskType,
            ["task_author"] = taskAuthor,
            ["task_game"] = taskGame,
            ["task_difficulty"] = taskDifficulty,
            ["task_weapon"] = taskWeapon,
            ["task_rated"] = taskRated,
            ["task_favorited"] = isTaskFavorited,
            ["task_controller"] = taskController,
        });

    /// <summary>
    /// Both models are required: a known task without a weapon gives no section. The skill is
    /// reported as the task's type, the author is the constant, and mode, game, rating and
    /// controller are sent as empty strings.
    /// </summary>
    public static MobileAnalyticsContent? GenerateTaskData(TaskSettings? task, WeaponSettings? weapon) =>
        task is null || weapon is null ? null : GenerateTaskData(
            task.taskId, task.descriptiveName, "", $"{task.skill}", Author, "",
            $"{task.difficulty}", weapon.Name, "", task.IsFavorite(), "");

    /// <summary>
    /// Describes the task about to be played, with the weapon now selected.
    /// </summary>
    public static MobileAnalyticsContent? GenerateTaskData() =>
        GenerateTaskData(tasksCollectionManager.Value.taskToPlay, weaponSettingsManager.Value.selectedWeapon);

    /// <summary>
    /// The id is the game's own taskId, not the ExternalId that leaderboards use. The weapon is the
    /// one selected now, whatever the task, and an id that matches no task gives no section.
    /// </summary>
    public static MobileAnalyticsContent? GenerateTaskDataById(string? taskId) =>
        GenerateTaskData(FindTask(task => task.taskId == taskId), weaponSettingsManager.Value.selectedWeapon);

    public static MobileAnalyticsContent GeneratePlaylistData(
        string? playlistId, string? playlistName, string? playlistAuthor, string? playlistGame) =>
        new("playlist", new()
        {
            ["playlist_id"] = playlistId,
            ["playlist_name"] = playlistName,
            ["playlist_author"] = playlistAuthor,
            ["playlist_game"] = playlistGame,
        });

    /// <summary>
    /// The author is the constant and the game is left empty, as for tasks.
    /// </summary>
    public static MobileAnalyticsContent? GeneratePlaylistData(PlaylistSettings? playlist) =>
        playlist is null ? null : GeneratePlaylistData(playlist.ContentId, playlist.listName, Author, "");

    /// <summary>
    /// The collection manager gives only the selected playlist's name, so its settings are looked
    /// up among the configs first.
    /// </summary>
    public static MobileAnalyticsContent? GeneratePlaylistData() =>
        GeneratePlaylistData(configs.Value.GetConfig<PlaylistSettings>(playlistCollectionManager.Value.selectedPlaylistName));

    public static MobileAnalyticsContent GenerateEventData(
        string? eventId, string? eventName, string? eventTimeRemaining, int eventScore) =>
        new("event", new()
        {
            ["event_name"] = eventName,
            ["event_id"] = eventId,
            ["event_time_remaining"] = eventTimeRemaining,
            ["event_score"] = eventScore,
        });

    /// <summary>
    /// The remaining time is sent as text in minutes with a fraction, so a minute and a half is
    /// "1.5". The invariant culture keeps the decimal point where the player's own culture would
    /// write a comma.
    /// </summary>
    public static MobileAnalyticsContent? GenerateEventData(BaseGameEvent? gameEvent) => gameEvent is { Settings: var settings }
        ? GenerateEventData(
            settings.eventId,
            settings.eventName,
            FormattableString.Invariant($"{gameEvent.EventTime.TotalMinutes}"),
            gameEvent.OverallScore)
        : null;

    /// <summary>
    /// The enums are sent as their numbers, so renumbering their members would change the meaning
    /// of the values sent.
    /// </summary>
    public static MobileAnalyticsContent? GenerateBulletinData(Bulletin? bulletin) => bulletin is null ? null : new("bulletin", new()
    {
        ["bulletin_id"] = bulletin.ID,
        ["cta_deeplink"] = (int)bulletin.cta.deeplink,
        ["cta_value"] = bulletin.cta.deeplinkID,
        ["display_condition"] = (int)bulletin.displayCondition.displayStrategy,
        ["display_condition_value"] = bulletin.displayCondition.maxViewCount,
        ["display_condition_interval"] = bulletin.displayCondition.minimumDisplayIntervalInSeconds,
    });

    public static MobileAnalyticsContent? GenerateLeaderboardData(LeaderboardInput? input)
    {
        // A leaderboard names its task by ExternalId, so the lookup goes through that, and the
        // section then reports the game's own taskId. If no task matches, name, id and difficulty
        // are null but the section is still sent with period and weapon.
        var task = FindTask(task => task.ExternalId == input?.taskId);
        return input is null ? null : new("leaderboard", new()
        {
            ["period"] = input.window?.period,
            ["task_name"] = task?.descriptiveName,
            ["task_id"] = task?.taskId,
            ["difficulty"] = task?.difficulty,
            ["weapon"] = input.weaponId,
        });
    }

    /// <summary>
    /// The title is the second parameter, ahead of the id, although it is written last; calls pass
    /// "" in that place.
    /// </summary>
    public static MobileAnalyticsContent GenerateUserRowData(
        string? playerName, string? userTitle, string? playerId, string? playerRank) =>
        new("account", new()
        {
            ["account_name"] = playerName,
            ["account_id"] = playerId,
            ["account_rank"] = playerRank,
            ["account_title"] = userTitle,
        });

    public static MobileAnalyticsContent? GenerateUserRowData(LeaderboardEntrySettings? entry) =>
        entry is null ? null : GenerateUserRowData(entry.Name, "", entry.profile?.user?.id, entry.Rank);

    /// <summary>
    /// A profile carries no rank here, so the rank is sent empty rather than left out.
    /// </summary>
    public static MobileAnalyticsContent? GenerateUserRowData(CustomTavrelProfile? profile) =>
        profile is null ? null : GenerateUserRowData(profile.Name, "", profile.user?.id, "");

    /// <summary>
    /// Only the name is taken from a friend request; id, rank and title are sent empty.
    /// </summary>
    public static MobileAnalyticsContent? GenerateUserRowData(CustomFriendsRequestDetails? request) =>
        request is null ? null : GenerateUserRowData(request.Name, "", "", "");

    public static MobileAnalyticsContent GenerateWeaponData(string? weaponModel) =>
        new("custom_weapon", new() { ["weapon_model"] = weaponModel });

    public static MobileAnalyticsContent GenerateRecoilData(float scale, float resetTime, bool isCompensationEnable, float numberOfDots) =>
        new("custom_recoil", new()
        {
            ["scale"] = scale,
            ["reset_time"] = resetTime,
            ["compensation"] = isCompensationEnable,
            ["numberOfDots"] = numberOfDots,
        });

    /// <summary>
    /// The number of dots is the count of the pattern's points, widened to a float: 30 points give
    /// 30.
    /// </summary>
    public static MobileAnalyticsContent? GenerateRecoilData(CustomRecoilPattern? pattern) =>
        pattern is null ? null : GenerateRecoilData(pattern.scale, pattern.resetTime, pattern.isCompensationEnable, pattern.points.Count);

    /// <summary>
    /// Searches the task configs from the start on each call and returns the first match, or null,
    /// which the section builders accept.
    /// </summary>
    private static TaskSettings? FindTask(Predicate<TaskSettings> match) => configs.Value.GetAllConfigs<TaskSettings>().Find(match);
}
