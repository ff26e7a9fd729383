/*
 * Listens for the end of a game phase and, when a request is due, queues an empty view whose
 * callback asks the store. The stored date is the only record of a request, and it is written by
 * that callback and not when the view is queued.
 */
using Quillbrook.UI;
using Quillbrook.Views;
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.AppRating;

/// <summary>Asks for a rating once on each installation, after a drill finished at a high enough level.</summary>
public sealed class AppRatingPresenter
{
    private readonly LocalStoredProperty<DateTime?> lastRequestDate = new("APP_RATING_LAST_REQUEST_DATE", null);
    private readonly LevelManagerProperty levelManager = new();
    private readonly DependencyProperty<ViewsQueueManager> viewsQueue = new();
    private readonly IAppRatingService ratingService = DependencyManager.Get<IAppRatingService>();
    private readonly ViewCollection viewCollection = DependencyManager.Get<ViewCollection>();
    private readonly AppRatingConfig config = DependencyManager.Get<AppRatingConfig>();

    public AppRatingPresenter() => DependencyManager.Get<IEventAggregator>().Subscribe<GamePhaseEndedEvent>(OnGamePhaseEnded);

    /// <summary>
    /// No date means never asked. With a configured level of 4, level 3 is not yet due and level 4
    /// is.
    /// </summary>
    private bool IsDue => lastRequestDate.value is null && levelManager.Value.currentLevel >= config.levelToRequestReview;

    private void OnGamePhaseEnded(GamePhaseEndedEvent phase)
    {
        if (!phase.isAborted && IsDue)
            viewsQueue.Value.Show(viewCollection.AppRatingView, RequestRating);
    }

    private void RequestRating(View view)
    {
        // Not awaited, so the date is stored and the view closed without waiting for the store's
        // answer.
        ratingService.RequestAppRatingAsync().Forget();
        lastRequestDate.value = Time.UtcNow;
        lastRequestDate.Save();
        view.Close();
    }
}
