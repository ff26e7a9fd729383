namespace Tavrel.Utility.MailChimp;

/// <summary>The list itself.</summary>
public sealed class ListInfo
{
    public string id = "", name = "", permission_reminder = "", date_created = "", subscribe_url_short = "";
    public string subscribe_url_long = "", beamer_address = "", visibility = "";
    public int web_id, list_rating;
    public bool use_archive_bar, notify_on_subscribe, notify_on_unsubscribe, email_type_option, double_optin, has_welcome;
    public bool marketing_permissions;
    public Contact contact = new();
    public CampaignDefaults campaign_defaults = new();
    public List<string> modules = [];
    public Stats stats = new();
    public List<Link> _links = [];
}

/// <summary>The sender's postal address.</summary>
public sealed class Contact
{
    public string company = "", address1 = "", address2 = "", city = "", state = "", zip = "", country = "", phone = "";
}

/// <summary>What a new campaign starts with.</summary>
public sealed class CampaignDefaults
{
    public string from_name = "", from_email = "", subject = "", language = "";
}

/// <summary>The list's figures.</summary>
public sealed class Stats
{
    public int member_count, total_contacts, unsubscribe_count, cleaned_count, member_count_since_send;
    public int unsubscribe_count_since_send, cleaned_count_since_send, campaign_count, merge_field_count, avg_sub_rate;
    public int avg_unsub_rate, target_sub_rate, open_rate, click_rate;
    public string campaign_last_sent = "", last_sub_date = "", last_unsub_date = "";
}
