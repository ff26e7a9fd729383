using GraphQL;
using Tavrel.Server.Accounts;
using Tavrel.Server.Play;
using Tavrel.Server.Social;

namespace Tavrel.Server.Graph;

/// <summary>The fields of the schema's Mutation that are served, for one caller.</summary>
internal sealed class Mutations(Services services, Account caller)
{
    public StoredSave SaveMobileData(IResolveFieldContext field)
    {
        var input = field.GetArgument<Dictionary<string, object?>>("input");
        var basedOn = (string?)input.GetValueOrDefault("updatedAt");
        return services.Saves.Store(caller.Id, basedOn, (JsonElement)input["data"]!, field.CancellationToken);
    }

    public Payload SubmitMobilePlayResults(IResolveFieldContext field)
    {
        var result = field.Argument<PlayResult>("mobilePlayResult");
        var board = new Board(result.TaskId ?? "", result.Mode, result.WeaponName);
        var performance = result.PerformanceData?.GetRawText() ?? "{}";
        var span = (result.EndedAt - (double)result.StartedAt) / 1000;
        var play = new PlayReport(board, result.Score, result.Duration, span, performance, result.UserSkills);
        string? playId = null;
        return Attempt(() => playId = services.Leaderboards.Submit(caller.Id, play).ToString()) with
        {
            PlayId = playId,
        };
    }

    public Payload ClaimNextLoginReward(IResolveFieldContext _) => Attempt(() => services.Streaks.Claim(caller.Id));

    public Payload RequestFriend(IResolveFieldContext field) => WithFriend(field, services.Friends.Request);

    public Payload AcceptFriendRequest(IResolveFieldContext field) => WithFriend(field, services.Friends.Accept);

    public Payload DeclineFriendRequest(IResolveFieldContext field) => WithFriend(field, services.Friends.Decline);

    public Payload DeleteFriendshipRequest(IResolveFieldContext field) => WithFriend(field, services.Friends.Withdraw);

    public Payload Unfriend(IResolveFieldContext field) => WithFriend(field, services.Friends.Unfriend);

    public Payload AddCustomUser(IResolveFieldContext field) => ChangeCustomList(() => services.CustomLists.Add(caller.Id, IdOf(
        (field.GetArgument<string?>("userId"), field.GetArgument<string?>("userName")) switch
        {
            ({ } id, null) => services.Accounts.Find(id),
            (null, { } name) when !string.IsNullOrWhiteSpace(name) => services.Accounts.FindByName(name),
            _ => throw Refusal.Malformed("Give either a user id or a user name."),
        })));

    public Payload RemoveCustomUser(IResolveFieldContext field) =>
        ChangeCustomList(() => services.CustomLists.Remove(caller.Id, field.GetArgument<string>("userId")));

    public Account DeleteUser(IResolveFieldContext field)
    {
        if (field.GetArgument<string>("userId") != caller.Id)
            throw Refusal.Unauthorized("You can delete only your own account.");

        services.Accounts.Delete(caller);
        return caller;
    }

    private static string IdOf(Account? account) => account?.Id ?? throw Refusal.NotFound("There is no such player.");

    /// <summary>A refusal of these mutations is part of their answer, not an error of the request.</summary>
    private static Payload Attempt(Action change)
    {
        try
        {
            change();
            return new(true, []);
        }
        catch (Refusal refusal)
        {
            return new(false, [new { refusal.Code, refusal.Message }]);
        }
    }

    private Payload WithFriend(IResolveFieldContext field, Action<string, string> change) =>
        Attempt(() => change(caller.Id, IdOf(services.Accounts.FindByName(field.GetArgument<string>("username")))));

    private Payload ChangeCustomList(Action change)
    {
        var payload = Attempt(change);
        var ids = services.CustomLists.Of(caller.Id);
        return payload with { List = new { total = ids.Count, users = services.Profiles.Of(ids, caller) } };
    }

    internal sealed record Payload(bool Success, object[] Errors, string? PlayId = null, object? List = null);

    private sealed record PlayResult(
        int Mode, string WeaponName, double Score, Skills UserSkills, long StartedAt, long EndedAt,
        string? TaskId = null, double? Duration = null, JsonElement? PerformanceData = null);
}
