/*
 * Drives the whole game through start-up, saving, restarts and server outages. Options routes the
 * game's HTTP traffic through the Tampering object, whose Answer a test may set or clear while the
 * game runs. A typical test earns experience, restarts the game with or without an orderly end,
 * waits for the main screen and compares what was loaded. The problems logged on the way are then
 * either refused with ThrowOnProblems or collected with TakeProblems.
 */
using System.Net;
using Quillbrook.UI.Popups;
using Quillbrook.Utilities;
using Tavrel.Content.Authentication.Services;
using Tavrel.Content.Startup.Controllers;
using Tavrel.Content.Startup.Models;
using Tavrel.Content.Startup.Views;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.SaveSystem;
using Tavrel.UI;
using Tavrel.Utilities;

namespace Tavrel.Tests.Core;

/// <summary>The start-up and the save in the whole game, against its real server.</summary>
public sealed class StartupTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one begins with no Answer set
    /// and its requests go through.
    /// </summary>
    private readonly Tampering network = new();

    public enum Outage
    {
        Down,
        Overloaded,
        Nonsense,
        EmptyObject,
        /// <summary>
        /// The request does reach the server, which may act on it, but the game sees a failure.
        /// </summary>
        AnswersAreLost,
    }

    private DriverOptions Options => new() { WrapHttp = network.Around, FramesPerSecond = 10 };

    /// <summary>
    /// Looked up at each read instead of kept, so that after a restart it asks the manager
    /// registered then.
    /// </summary>
    private static int Xp => DependencyManager.Get<LevelManager>().currentXP;

    private static SaveDataService Save => DependencyManager.Get<SaveDataService>();

    [Fact]
    public void Progress_survives_a_kill_and_the_loss_of_the_file()
    {
        using var game = TestGame.InLobby(Options);
        Earn(game, 30);
        // Read while the game is up, because the callback below uses it between the two runs.
        var file = Save.SaveFilePath;

        game.Restart(orderly: false);
        game.WaitFor<MainScreen>();
        Assert.Equal(30, Xp);

        // The file now breaks off in the middle of a key, so the 30 points must be recovered from
        // somewhere else than this file.
        game.Restart(meanwhile: () => File.WriteAllText(file, "{\"playerProg"));
        game.WaitFor<MainScreen>();
        Assert.Equal(30, Xp);
        game.ThrowOnProblems();
    }

    [Theory]
    [InlineData(Outage.Down)]
    [InlineData(Outage.Overloaded)]
    [InlineData(Outage.Nonsense)]
    [InlineData(Outage.EmptyObject)]
    [InlineData(Outage.AnswersAreLost)]
    public void A_failing_server_costs_neither_the_login_nor_progress(Outage outage)
    {
        using var game = TestGame.InLobby(Options);
        Earn(game, 10);
        var account = DependencyManager.Get<IAuthenticationService>().CurrentUserData!.id;

        network.Answer = async (_, send) =>
        {
            // Awaiting the real answer first makes sure the server has dealt with the request
            // before the exception below hides that from the game.
            if (outage == Outage.AnswersAreLost)
                await send();
            return outage switch
            {
                Outage.Overloaded => new(HttpStatusCode.ServiceUnavailable),
                Outage.Nonsense => Tampering.Ok("<html>"),
                Outage.EmptyObject => Tampering.Ok("{}"),
                _ => throw new HttpRequestException("No answer."),
            };
        };
        // The 40 points expected at the end are four times 10: before the outage, during it, after
        // a kill within it, and after the server is back. Losing or doubling any of them changes
        // the sum.
        Earn(game, 10);
        game.Restart(orderly: false);
        game.WaitFor<MainScreen>();
        Earn(game, 10);

        network.Answer = null;
        game.Restart(orderly: false);
        game.WaitFor<MainScreen>();
        Earn(game, 10);
        var file = Save.SaveFilePath;
        // With the local file gone, the full sum must come back from the server, which shows that
        // points earned offline were sent later.
        game.Restart(meanwhile: () => File.Delete(file));
        game.WaitFor<MainScreen>();

        Assert.Equal((account, 40), (DependencyManager.Get<IAuthenticationService>().CurrentUserData!.id, Xp));
        // An outage may log problems, so they are taken here without being judged.
        game.TakeProblems();
    }

    [Fact]
    public void A_stale_record_is_refused_by_the_server_and_logs_out()
    {
        using var game = TestGame.InLobby(Options);
        Earn(game, 10);
        var folder = Save.SaveFileDirectory;

        // Ages the record in memory, so that the save set off by the next Earn carries a time
        // older than the one the server holds.
        Save.GetSaveJson().timeStamp = "2020-01-01T00:00:00.000Z";
        Earn(game, 10);

        game.WaitFor<global::UI.Menus.Login.LoginView>();
        Assert.Equal(0, Xp);
        // The folder holds exactly one file afterwards, the backup: the refused record is set
        // aside and no live save remains.
        Assert.StartsWith("backup-", Path.GetFileName(Assert.Single(Directory.GetFiles(folder))));
        Assert.Single(game.TakeProblems());
    }

    [Fact]
    public void Closing_the_window_in_a_drill_still_saves()
    {
        using var game = TestGame.InDrill(options: Options);
        // The fallback of 0 below differs from 7, so a change lost on closing cannot pass for a
        // saved one.
        Save.SavePreferenceKey("Changed", 7);

        game.Restart();
        game.WaitFor<MainScreen>();

        Assert.Equal(7, Save.LoadPreferenceKey("Changed", 0));
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_step_that_fails_says_so_on_the_loading_view()
    {
        using var game = TestGame.InLobby(Options);

        // Not awaited: the controller runs on while the game's frames advance. The step throws
        // before it reports, so the bar stays at 0.5, the start of its range.
        new StartupController(new StartupLoadModel([new Failing()], 0.5f, 1)).Initialize().Forget();
        game.Wait(1);

        Assert.Equal(0.5f, game.Find<LoadingView>()!.Position);
        Assert.True(game.Shows("could not finish loading"));
        Assert.Empty(ScreenAudit.Faults());
        Assert.Contains(nameof(InvalidDataException), Assert.Single(game.TakeProblems()));
    }

    [Fact]
    public void The_bar_creeps_toward_each_report_and_shows_whole_per_cents()
    {
        using var game = TestGame.InLobby(Options);
        var step = new Held();
        new StartupController(new StartupLoadModel([step], 0.3f, 0.5f)).Initialize().Forget();
        game.Step();
        var view = game.Find<LoadingView>()!;

        // The step is done in full, so the target is the range's end, 0.5. The first frame covers
        // 0.0025 of the 0.2 to go, and 80 more frames arrive at exactly 0.5.
        step.Reach(1);
        game.Step();
        Assert.Equal(0.3025f, view.Position, 0.0001f);
        game.Step(80);
        Assert.Equal((0.5f, true), (view.Position, game.Shows("50 %")));

        // Puts the bar back without easing, so that the last assertion shows the finished step
        // taking it to 0.5 within a single frame.
        view.SetProgressNoAnimation(0.333f);
        Assert.True(game.Shows("33 %"));
        step.Done.SetResult();
        game.Step();
        Assert.Equal(0.5f, view.Position);
    }

    [Fact]
    public void A_failed_version_check_is_repeated_and_finds_the_update()
    {
        using var game = TestGame.InLobby(Options);
        var checks = 0;
        // The reply names the version and platform the test itself runs on, so it applies to this
        // game wherever the test is run.
        var entry = $$"""
            { "items": [{ "sys": { "id": "versions" }, "fields": { "data": { "androidUrl": "https://example.org", "allServerVersions": [
              { "version": "{{Platform.Version}}", "priority": 2, "platform": {{(int)DeviceInfo.RunningPlatform}} }] } } }],
              "includes": [], "errors": [] }
            """;
        // Requests for the versions entry are answered here and counted; the others go on to the
        // server. The first check gets unreadable text and the second the entry.
        network.Answer = (request, send) => request.RequestUri!.AbsolutePath.EndsWith(ServiceSettings.Current.serverVersionsEntryId)
            ? Task.FromResult(Tampering.Ok(++checks == 1 ? "nonsense" : entry))
            : send();

        DependencyManager.Get<VersionChecker>().CheckForNewVersion();
        // The check was asked for once, so the second must come of its own accord within these 610
        // seconds.
        game.WaitFor<NewVersionPopup>(seconds: 610);

        Assert.Equal(2, checks);
        Assert.Single(game.TakeProblems());
    }

    /// <summary>
    /// The second of waiting gives the save time to go out; callers kill or restart the game right
    /// afterwards and count on it.
    /// </summary>
    private static void Earn(GameDriver game, int xp)
    {
        DependencyManager.Get<LevelManager>().GiveExperience(xp);
        game.Wait(1);
    }

    private sealed class Failing() : StartupLoader(1)
    {
        protected override Task Load() => throw new InvalidDataException();
    }

    /// <summary>
    /// Stays unfinished until the test completes Done, so progress can be looked at in the middle
    /// of a step.
    /// </summary>
    private sealed class Held() : StartupLoader(1)
    {
        public TaskCompletionSource Done { get; } = new();

        public void Reach(float progress) => Report(progress);

        protected override Task Load() => Done.Task;
    }

    /// <summary>Lets a test answer in the server's place, with or without asking it first.</summary>
    private sealed class Tampering
    {
        /// <summary>
        /// Gets the request and a function that sends it to the real server. Calling that function
        /// is optional, and its answer need not be passed on.
        /// </summary>
        public Func<HttpRequestMessage, Func<Task<HttpResponseMessage>>, Task<HttpResponseMessage>>? Answer { get; set; }

        public static HttpResponseMessage Ok(string body) => new(HttpStatusCode.OK) { Content = new StringContent(body) };

        public HttpMessageHandler Around(HttpMessageHandler inner) => new Handler(this) { InnerHandler = inner };

        private sealed class Handler(Tampering owner) : DelegatingHandler
        {
            /// <summary>
            /// With no Answer set, the left side is null and the request goes through unchanged.
            /// </summary>
            protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
                owner.Answer?.Invoke(request, () => base.SendAsync(request, cancel)) ?? base.SendAsync(request, cancel);
        }
    }
}
