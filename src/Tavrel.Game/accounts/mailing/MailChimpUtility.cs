using System.Text;
using Tavrel.Auth;
using Tavrel.PlayerSettings;
using Tavrel.Utility.MailChimp;

namespace Tavrel.Utility;

/// <summary>A client of one mailing list. It sends nothing until it is given a key; a failed request gives none.</summary>
public static class MailChimpUtility
{
    static MailChimpUtility() => StaticState.OnReset(() =>
    {
        APIKey = ListId = "";
        Hosts.Clear();
    });

    /// <summary>A secret, which ends in a hyphen and the code of its data centre.</summary>
    public static string APIKey { private get; set; } = "";

    public static string ListId { get; set; } = "";

    /// <summary>The service's address by data centre. The key travels to another machine only over HTTPS.</summary>
    public static Dictionary<string, Uri> Hosts { get; } = [];

    public static async Task<Member?> AddMemberToList(string email, MailChimpSubscribeStatus status, string username, string[] tags)
    {
        var member = await Post<Member>("members", new MailChimpSubscribe
        {
            EmailAddress = email,
            Language = Language.GetLanguageFromSettings(PlayerSettingsData.GameSettings.LocaleID),
            Status = status.ToString(),
            MergeFields = { MMERGE5 = username },
            Tags = tags,
        });
        Log.Info(member is null ? "" : PlainJson.Write(member));
        return member;
    }

    public static Task<MemberList?> ListMembersInfo() => Get<MemberList>("members");

    public static Task<InterestCategoryList?> GetListInfo() => Get<InterestCategoryList>("");

    public static Task<InterestCategoryList?> ListInterestCategories() => Get<InterestCategoryList>("interest-categories");

    public static Task<InterestCategoryInfo?> GetInterestCategoryInfo(string categoryId) => Get<InterestCategoryInfo>(Category(categoryId));

    public static Task<InterestList?> ListInterestInCategory(string categoryId) => Get<InterestList>($"{Category(categoryId)}/interests");

    public static Task<Interest?> GetInterestInCategory(string categoryId, string interestId) =>
        Get<Interest>($"{Category(categoryId)}/interests/{Uri.EscapeDataString(interestId)}");

    public static Task<MergeFieldList?> ListMergeFields() => Get<MergeFieldList>("merge-fields");

    public static Task<MergeField?> GetMergeField(int mergeId) => Get<MergeField>($"merge-fields/{mergeId}");

    private static string Category(string id) => "interest-categories/" + Uri.EscapeDataString(id);

    private static Uri? CreateUrl(string path) =>
        APIKey.Split('-') is [_, .., { Length: > 0 } dataCentre] && Hosts.TryGetValue(dataCentre, out var host)
            ? new(host, $"/3.0/lists/{ListId}/{path}")
            : null;

    private static Task<T?> Get<T>(string path) where T : class => Send<T>(HttpMethod.Get, path, "");

    private static Task<T?> Post<T>(string path, object body) where T : class => Send<T>(HttpMethod.Post, path, PlainJson.Write(body));

    private static async Task<T?> Send<T>(HttpMethod method, string path, string json) where T : class
    {
        if (CreateUrl(path) is not { } address)
            return null;

        var reply = await Http.SendAsync(new(method, address)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } },
            Headers = { Authorization = new("apikey", APIKey) },
        });
        return reply.IsSuccess ? PlainJson.Read<T>(reply.Text) : null;
    }
}
