using Tavrel.SaveSystem;

namespace Tavrel.Pilot;

/// <summary>Fails each request of the main road in each way. The game may not hang, log the player out or lose progress.</summary>
public sealed class OutageTrial(Report report)
{
    /// <summary>These also go on until the player is back in the lobby.</summary>
    private static readonly Mishap[] Lasting = [Mishap.Stopped, Mishap.Stalled, Mishap.WebPage];

    /// <inheritdoc cref="FileTrial.Run"/>
    public void Run(params string[] only)
    {
        using var settled = new TrialFolder();
        using var empty = new TrialFolder();
        var standing = settled.Settle();
        var (returning, arriving) = (new Outage(), new Outage());
        Walk(settled, standing, returning);
        Walk(empty, null, arriving);

        // A new player's road differs only until the login. Of the many analytics events, the first stands for all.
        var requests = returning.Requests
            .Where(name => !name.Contains("WritePlayerEvent") || name.EndsWith(" #1", StringComparison.Ordinal));
        var logins = arriving.Requests.Where(name => name.StartsWith("/oauth", StringComparison.Ordinal) || name.Contains("/user "));
        List<(bool IsNew, string Request, Mishap Mishap, bool Lasts)> cases =
        [
            .. from request in requests from mishap in Lasting select (false, request, mishap, true),
            .. from request in requests from mishap in Enum.GetValues<Mishap>() select (false, request, mishap, false),
            .. from request in logins from mishap in Enum.GetValues<Mishap>() select (true, request, mishap, false),
        ];
        var named = cases.Select(one =>
            ($"{(one.IsNew ? "new player, " : "")}{one.Mishap} {(one.Lasts ? "from" : "at")} {one.Request}", one));
        foreach (var (name, (isNew, request, mishap, lasts)) in StressSteps.Chosen(named, only))
        {
            report.Item(name, () =>
            {
                var outage = new Outage(request, mishap, lasts);
                Walk(isNew ? empty : settled, isNew ? null : standing, outage);
                return outage.HasBegun ? "" : "(not sent this time)";
            });
        }
    }

    private static void Walk(TrialFolder start, Standing? before, Outage outage)
    {
        using var folder = start.Copy();
        using var game = new GameDriver(TrialFolder.Options(folder.Root, hour: 2) with { WrapHttp = outage.Wrap });
        game.StalledRequests = () => outage.Stalled;
        game.FindLobby(StaysLoggedIn);
        before?.RequireKept("In the lobby");
        before = Standing.Now;
        game.PlayOnce(StaysLoggedIn);
        var after = Standing.Now;
        StressSteps.Require(after != before && after.IsAtLeast(before), $"The drill took {before} to {after}.");

        outage.IsOver = true;
        AwaitSave("Once the server was back");
        game.Restart(orderly: false);
        game.FindLobby(StaysLoggedIn);
        AwaitSave("At the next start");
        game.Restart(orderly: false, meanwhile: () => Directory.Delete(folder["Save"], recursive: true));
        game.FindLobby(StaysLoggedIn);
        after.RequireKept("In the server's copy");
        game.ThrowOnCrashes();

        void StaysLoggedIn() => StressSteps.Require(before is null || game.Find<LoginForm>() is null, "The player was logged out.");

        void AwaitSave(string when)
        {
            // While it reaches its server, the game saves there every minute.
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            game.Wait(SaveDataManager.SAVE_DELAY + 1);
            after.RequireKept(when);
        }
    }
}
