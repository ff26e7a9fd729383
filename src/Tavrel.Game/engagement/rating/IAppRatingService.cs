namespace Tavrel.AppRating;

/// <summary>Asks the store that the game came from to show its review dialog.</summary>
public interface IAppRatingService
{
    internal const string Tag = "AppRating";

    Task RequestAppRatingAsync();
}

/// <summary>For platforms without a store review, such as the desktop.</summary>
public sealed class AppRatingServiceNoOp : IAppRatingService
{
    public Task RequestAppRatingAsync()
    {
        Logger.Info(IAppRatingService.Tag, "Request Store Review No Op");
        return Task.CompletedTask;
    }
}
