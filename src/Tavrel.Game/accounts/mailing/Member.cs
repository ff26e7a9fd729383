namespace Tavrel.Utility.MailChimp;

/// <summary>One address on the list.</summary>
public sealed class Member
{
    public string id = "", email_address = "", unique_email_id = "", full_name = "", email_type = "", unsubscribe_reason = "";
    public string ip_signup = "", timestamp_signup = "", ip_opt = "", timestamp_opt = "", last_changed = "", language = "";
    public string email_client = "", source = "", tags_count = "", list_id = "";
    public int web_id, member_rating;
    public bool vip;
    public MailChimpSubscribeStatus status;
    public MemberMergeField merge_fields = new();
    public List<Interest> interests = [];
    public MemberStats stats = new();
    public Location location = new();
    public List<MarketingPermission> marketing_permissions = [];
    public LastNote last_note = new();
    public List<Tag> tags = [];
    public List<Link> _links = [];
}

/// <summary>The members of the list.</summary>
public sealed class MemberList
{
    public List<Member> members = [];
}

/// <summary>A member's own details. The fifth field holds the username.</summary>
public sealed class MemberMergeField
{
    public string FNAME = "", LNAME = "", ADDRESS = "", PHONE = "", MMERGE5 = "";
}

/// <summary>How a member responds to mails.</summary>
public sealed class MemberStats
{
    public string avg_open_rate = "", avg_click_rate = "";
    public ECommerceData ecommerce_data = new();
}

/// <summary>What a member has bought.</summary>
public sealed class ECommerceData
{
    public int total_revenue, number_of_orders;
    public string currency_code = "";
}

/// <summary>Where a member is.</summary>
public sealed class Location
{
    public int latitude, longitude, gmtoff, dstoff;
    public string country_code = "", timezone = "";
}

/// <summary>One consent, given or not.</summary>
public sealed class MarketingPermission
{
    public string marketing_permission_id = "", text = "";
    public bool enabled;
}

/// <summary>The latest note about a member.</summary>
public sealed class LastNote
{
    public int note_id;
    public string created_at = "", created_by = "", note = "";
}

/// <summary>A label on a member.</summary>
public sealed class Tag
{
    public int id;
    public string name = "";
}

/// <summary>A related resource of the service.</summary>
public sealed class Link
{
    public string rel = "", href = "", method = "", targetSchema = "", schema = "";
}
