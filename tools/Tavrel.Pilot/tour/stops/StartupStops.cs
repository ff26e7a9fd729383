using Tavrel.Content.Startup.Views;

namespace Tavrel.Pilot;

/// <summary>The loading bar, held up by a server that does not answer, and as it is when a step has failed.</summary>
internal sealed class StartupStops : ITourLeg
{
    public DriverOptions Prepare(DriverOptions options) => options with { WrapHttp = _ => new Silence() };

    public void Walk(Tour tour, GameDriver game)
    {
        game.Patience = TimeSpan.Zero;
        game.Wait(2);
        tour.Stop<LoadingView>();
        game.Find<LoadingView>()!.ShowFailure();
        tour.Stop<LoadingView>("failed");
    }

    private sealed class Silence : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancel);
    }
}
