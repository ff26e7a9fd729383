/*
 * Follows one account from a first game to a second with its own data folder, both on one embedded
 * server. The first game earns progress as a guest and attaches a password, and the second must
 * find that progress after signing in. A SecretWatch listens to the traffic of both and searches
 * it, the logs and the files for credentials. The first game has to be disposed of before the
 * second starts, as a process has only one engine.
 */
using Tavrel.Desktop;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.UI;

namespace Tavrel.Tests.Accounts;

public sealed class SecondComputerTests : IDisposable
{
    private const string Email = "ada@example.org", Password = "correct-horse", Typo = "correct-hrose";

    private readonly DirectoryInfo serverFolder = Directory.CreateTempSubdirectory("tavrel-");
    private readonly SecretWatch watch = new();

    /// <summary>
    /// Looked up afresh each time, because every game and every restart registers its own manager.
    /// </summary>
    private static LevelManager Levels => DependencyManager.Get<LevelManager>();

    private static (int Level, int Experience) Progress => (Levels.currentLevel, Levels.currentXP);

    public void Dispose() => serverFolder.Delete(recursive: true);

    [Fact]
    public void A_guests_progress_follows_the_attached_account_to_another_data_folder_and_no_secret_is_left_behind()
    {
        // Server and games share this clock, so a token's age is the same for all of them when the
        // test moves time on.
        var clock = GameDriver.NewClock();
        using var server = new EmbeddedServer(serverFolder.FullName, clock);
        var options = new DriverOptions { Server = server.Address, Clock = clock, WrapHttp = watch.Wrap };
        (int, int) earned;

        using (var first = TestGame.InDrill(options: options))
        {
            first.FinishDrill();
            first.LeaveResults();
            first.DismissPopups();
            earned = Progress;
            first.AttachPassword(Email, Password);
            watch.AssertNoLeak(first, serverFolder);

            first.Click("LOC_LOG_OUT");
            first.WaitFor<LoginForm>();
            // Progress must leave with the account; otherwise the second game's result could owe
            // something to the computer.
            Assert.NotEqual(earned, Progress);
            first.ThrowOnProblems();
        }

        using var second = new GameDriver(options);
        second.OpenSignIn();
        second.FillForm(Email, Typo);
        second.Press(Key.Enter);
        second.WaitForText("the password is wrong");
        second.FillForm(Email, Password);
        second.Press(Key.Enter);
        second.WaitFor<MainScreen>();
        Assert.Equal(earned, Progress);

        // A day outlasts the access token, so this start works only if the login can be renewed
        // without the password.
        second.Restart(meanwhile: () => clock.Advance(TimeSpan.FromDays(1)));
        second.WaitFor<MainScreen>();
        Assert.Equal(earned, Progress);
        // Shows that the watch has learned every kind of credential. Without this, the search for
        // leaks could pass by having nothing to look for.
        Assert.Equal(["access_token", "id", "password", "refresh_token", "sessionTicket"], watch.KindsSeen);
        watch.AssertNoLeak(second, serverFolder);
        second.ThrowOnProblems();
    }

    /// <summary>
    /// The port counts as well as the host, and the address in brackets must also yield a usable,
    /// distinct folder.
    /// </summary>
    [Fact]
    public void No_two_servers_share_a_default_data_folder() =>
        Assert.Distinct(new Uri?[] { null, new("https://a.test"), new("https://b.test"), new("https://b.test:5280"), new("http://[::1]") }
            .Select(LaunchOptions.DefaultDataFolder));
}
