/*
 * Runs the review in two awaited steps, a request for review info and then a launch with that
 * info. An error value from either is logged and ends the attempt, so the caller's task does not
 * report it.
 */
namespace Tavrel.AppRating;

public enum ReviewError { None, RequestFailed, LaunchFailed, StoreNotFound }

/// <summary>A phone store's review flow.</summary>
public interface IReviewManager
{
    Task<(ReviewError Error, string ReviewInfo)> RequestReviewFlow();
    Task<ReviewError> LaunchReviewFlow(string reviewInfo);
}

/// <summary>Runs a phone store's review flow. Whether a dialog shows is the store's decision.</summary>
public sealed class AppRatingServiceGoogle(IReviewManager reviewManager) : IAppRatingService
{
    public async Task RequestAppRatingAsync()
    {
        Logger.Info(IAppRatingService.Tag, "App Review Request Attempt (Google)");
        var (error, reviewInfo) = await reviewManager.RequestReviewFlow();
        // The launch needs the info of a successful request, hence the else. Its pattern matches
        // only an error, so a successful launch logs nothing.
        if (error != ReviewError.None)
            Logger.Info(IAppRatingService.Tag, $"Error requesting Review Flow: {error}");
        else if (await reviewManager.LaunchReviewFlow(reviewInfo) is not ReviewError.None and var failure)
            Logger.Info(IAppRatingService.Tag, $"Error launching Review Flow: {failure}");
    }
}
