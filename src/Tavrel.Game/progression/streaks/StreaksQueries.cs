using Brevalink;
using Quillbrook.TimeManagment;
using Tavrel.FeatureToggle.Entities;
using Tavrel.FeatureToggle.Services;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Network;

namespace Tavrel.Streaks;

/// <summary>The login streak, which the server keeps.</summary>
public interface IStreaksQueries
{
    /// <summary>The last answer to <see cref="GetStreaksPage"/>; null after a failed one.</summary>
    LoginStreakPage? CachedStreaksPage { get; set; }

    Task<Response<Query>> GetStreaksPage();

    Task<Response<Query>> ClaimCurrentStreaksReward();
}

/// <summary>Asks the server, and keeps the cached page that of the current account and the current day.</summary>
public sealed class StreaksQueries : IStreaksQueries
{
    /// <summary>Counts logins and logouts, so that what was started for one account ends with it.</summary>
    private int session;

    public StreaksQueries()
    {
        var events = DependencyManager.Get<IEventAggregator>();
        events.Subscribe<LoggedInWithStoredAccountEvent>(OnLoggedIn);
        events.Subscribe<LoggedOutEvent>(_ => EndSession());
    }

    public LoginStreakPage? CachedStreaksPage { get; set; }

    public async Task<Response<Query>> GetStreaksPage()
    {
        var askedIn = session;
        var response = await GraphQLUtilityQueries.Query<Query>(nameof(GetStreaksPage), OperationType.Query);
        if (askedIn == session)
            CachedStreaksPage = response.Data?.loginStreakPage;
        return response;
    }

    public Task<Response<Query>> ClaimCurrentStreaksReward() =>
        GraphQLUtilityQueries.Query<Query>(nameof(ClaimCurrentStreaksReward), OperationType.Mutation);

    private void OnLoggedIn(LoggedInWithStoredAccountEvent _)
    {
        EndSession();
        if (DependencyManager.Get<IFeatureToggleService>().IsFeatureEnabled(ToggleableFeature.Streaks))
            FetchEveryDay(session).Forget();
    }

    private void EndSession()
    {
        session++;
        CachedStreaksPage = null;
    }

    private async Task FetchEveryDay(int startedIn)
    {
        var clock = DependencyManager.Get<SyncedTimeProvider>();
        while (startedIn == session)
        {
            var fetchedOn = clock.UtcNow.Date;
            await GetStreaksPage();
            await Time.Until(() => startedIn != session || fetchedOn != clock.UtcNow.Date);
        }
    }
}
