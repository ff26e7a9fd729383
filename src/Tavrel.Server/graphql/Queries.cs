/*
 * Answers the root query fields for the account given as caller, mostly by asking one store in
 * services. The social fields share one path: a store gives account ids, and services.Profiles.Of
 * turns them into profiles, with the caller passed along. Page cuts the ids before that step, so
 * profiles are asked for only one page of them.
 */
using GraphQL;
using Tavrel.Server.Accounts;
using Tavrel.Server.Play;
using Tavrel.Server.Social;

namespace Tavrel.Server.Graph;

/// <summary>The fields of the schema's Query that are served, for one caller.</summary>
internal sealed class Queries(Services services, Account caller)
{
    public ProductQueries Tavrel => new(services, caller);
    public StoredSave GetMobileData => services.Saves.Load(caller.Id);
    public object LoginStreakPage => services.Streaks.Page(caller.Id);

    /// <summary>Without an argument, the caller's own.</summary>
    public Profile? TavrelProfile(IResolveFieldContext field)
    {
        // A username wins over a vorpelId. One that matches no account gives null and does not
        // fall back to the caller.
        var id = field.GetArgument<string?>("username") is { } username
            ? services.Accounts.FindByName(username)?.Id
            : field.GetArgument<string?>("vorpelId") ?? caller.Id;
        return id is null ? null : services.Profiles.Of([id], caller).SingleOrDefault();
    }

    public object ListCustomUsers(IResolveFieldContext field)
    {
        var ids = services.CustomLists.Of(caller.Id);
        // Counts the ids before paging: with 30 ids, offset 20 and limit 20, total is 30 and at
        // most 10 users follow.
        return new { total = ids.Count, users = Page(ids, field) };
    }

    public object ListFriends(IResolveFieldContext field)
    {
        var ids = services.Friends.Of(caller.Id);
        return new { total = ids.Count, friends = Page(ids, field) };
    }

    public object ListFriendRequests(IResolveFieldContext field)
    {
        var type = field.GetArgument<string>("type");
        // The blocked and ignored types are valid but have an empty list here; only a type outside
        // these five is refused. The type asked for is repeated in each entry of the answer.
        var ids = type switch
        {
            "WAITING_ACTION" => services.Friends.RequestsSentTo(caller.Id),
            "REQUESTED" => services.Friends.RequestsSentBy(caller.Id),
            "FRIEND" => services.Friends.Of(caller.Id),
            "BLOCKED" or "IGNORED" => [],
            _ => throw Refusal.Malformed("The type is not a FriendLinkType."),
        };
        return new { requests = services.Profiles.Of(ids, caller).ConvertAll(profile => new { profile.Username, type, profile }) };
    }

    // The conversions saturate, and a negative count skips or takes nothing.
    private List<Profile> Page(List<string> ids, IResolveFieldContext field) => services.Profiles.Of(
        ids.Skip((int)(field.GetArgument<double?>("offset") ?? 0)).Take((int)(field.GetArgument<double?>("limit") ?? ids.Count)), caller);
}
