using System.Text.Json.Serialization;

namespace Tavrel.Utility.MailChimp;

/// <summary>A member's standing on the list. It travels by name.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum MailChimpSubscribeStatus
{
    subscribed,
    unsubscribed,
    cleaned,
    pending,
    transactional,
}

/// <summary>The request that adds a member.</summary>
public sealed class MailChimpSubscribe
{
    public string email_address = "", language = "", status = "";
    public MemberMergeField merge_fields = new();
    public string[] tags = [];

    public string EmailAddress { get => email_address; set => email_address = value; }
    public string Status { get => status; set => status = value; }
    public string Language { get => language; set => language = value; }
    public MemberMergeField MergeFields { get => merge_fields; set => merge_fields = value; }
    public string[] Tags { get => tags; set => tags = value; }
}
