/*
 * Holds a workshop reply as three nested levels: an outer wrapper, a response with a list, and one
 * detail record per file with its own tags. There is no logic here, so a caller has to check for a
 * null response before it walks the list.
 */
namespace Tavrel.Models;

// The workshop's answer to a request for published files. Field names are its JSON keys.

public sealed class SteamWorkshopData
{
    public SteamWorkshopResponse? response;
}

public sealed class SteamWorkshopResponse
{
    public List<SteamWorkshopPublishedFileDetail> publishedfiledetails = [];
}

public sealed class SteamWorkshopPublishedFileTag
{
    /// <summary>
    /// Stays "Map" when the JSON lacks the key, so a tag without a name reads the same as a real
    /// Map tag.
    /// </summary>
    public string tag = "Map";
    public bool adminonly;
    public string display_name = "Map";
}

public sealed class SteamWorkshopPublishedFileDetail
{
    public int result;
    /// <summary>
    /// Creator ids are 64-bit account numbers and overflow an int, hence ulong.
    /// </summary>
    public ulong publishedfileid, creator, creator_appid, consumer_appid, consumer_shortcutid;
    public string? filename;
    public ulong file_size, preview_file_size;
    public string? file_url, preview_url, url;
    public ulong hcontent_file, hcontent_preview;
    public string? title, file_description;
    /// <summary>
    /// The two times are Unix seconds, not dates.
    /// </summary>
    public int time_created, time_updated, visibility, flags;
    public bool workshop_file, workshop_accepted, show_subscribe_all;
    public int num_comments_developer, num_comments_public;
    public bool banned;
    public string? ban_reason;
    public ulong banne;
    public bool can_be_deleted;
    public string? app_name;
    public int file_type;
    public bool can_subscribe;
    public int subscriptions, favorited, followers, lifetime_subscriptions, lifetime_favorited, lifetime_followers;
    public ulong lifetime_playtime, lifetime_playtime_sessions;
    public int views, num_children, num_reports;
    public List<SteamWorkshopPublishedFileTag> tags = [];
    public int language;
    public bool maybe_inappropriate_sex, maybe_inappropriate_violence;
    public ulong revision_change_number;
    public int revision, ban_text_check_result;
}
