/*
 * Publishes videos to the game's server side and checks how the video screen files, loads and
 * opens them. The first test steps through the categories and follows one video to its watch page.
 * The second holds up one request through a handler placed around the network, then moves the
 * clock on so that the load is given up and repeated.
 */
using Tavrel.Pilot;
using Tavrel.UI;

namespace Tavrel.Tests.Lobby;

public sealed class VideoTests
{
    private static string Tiles => string.Join(' ', Node.FindAll<VideoListElement>().Select(tile => tile.Video.Title));

    [Fact]
    public void Videos_are_filed_by_their_known_types_and_open_their_watch_page()
    {
        using var game = TestGame.InLobby(new() { Size = (1024, 576) });
        game.PublishVideo("Both", "a&list=b", "Podcast", "Challenge", "Guide");
        game.PublishVideo("Untyped", "c", types: null);
        game.PublishVideo("Empty", "d");

        game.Click("LOC_VIDEOS");
        game.WaitFor<VideoListElement>(tile => tile is { Video.Title: "Empty", Sprite: not null });
        // Types null puts a video under Other, while an empty list puts it in none of these three
        // categories. "Both" has a known type and so stays out of Other.
        foreach (var (category, expected) in ((string, string)[])[("Other", "Untyped"), ("Interview", ""), ("Guide", "Both")])
        {
            game.Click(game.WaitFor<VideoCategoryToggle>(chip => chip.Category == category));
            Assert.Equal(expected, Tiles);
        }

        game.Click("Both");
        game.Click("LOC_VIDEOS_WATCH");
        // The id holds & and =, which must be escaped or the rest of it would become a parameter
        // of its own.
        Assert.Equal("/watch?v=a%26list%3Db", Assert.Single(game.OpenedAddresses).PathAndQuery);
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_load_that_times_out_is_repeated_and_a_video_without_a_preview_still_opens()
    {
        var stall = new StallsOnce();
        using var game = TestGame.InLobby(new() { Size = (1024, 576), WrapHttp = network => stall.Around(network) });
        game.PublishVideo("Late", "a");

        (stall.IsArmed, game.Patience) = (true, TimeSpan.FromMilliseconds(5));
        game.Click("LOC_VIDEOS");
        game.Until(() => !stall.IsArmed, "the request");
        game.Clock.Advance(TimeSpan.FromSeconds(6));
        game.Patience = TimeSpan.FromSeconds(30);
        var tile = game.WaitFor<VideoListElement>(tile => tile.IsDownloadingCompleted);

        // Loads the tile again with no picture to fetch; the load must still complete and leave
        // the tile clickable.
        tile.Video.Background = null;
        tile.Reset();
        game.Finish(tile.DownloadImage());
        game.Click(tile);
        Assert.IsType<VideoDetailedPopup>(game.TopView);
        game.ThrowOnProblems();
    }

    private sealed class StallsOnce : DelegatingHandler
    {
        /// <summary>
        /// Volatile because the test polls it while the request may be running on another thread.
        /// </summary>
        public volatile bool IsArmed;

        public StallsOnce Around(HttpMessageHandler network)
        {
            InnerHandler = network;
            return this;
        }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            if (IsArmed && request.RequestUri!.Query.Contains("video"))
            {
                // Disarmed before the wait, so the repeated request passes. The wait itself ends
                // only by cancellation, which throws, and the held request never reaches the
                // network.
                IsArmed = false;
                await Task.Delay(Timeout.Infinite, cancellation);
            }

            return await base.SendAsync(request, cancellation);
        }
    }
}
