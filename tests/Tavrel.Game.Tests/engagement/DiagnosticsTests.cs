/*
 * Covers the developer console and the bug report form. ReportTap sits in the HTTP chain and
 * records the authorization tokens and the report's body, so a test can check that the report
 * leaks neither the tokens nor the password. It can also refuse the report, which lets the form be
 * tried twice. The options page is driven partly by clicks and partly by direct calls on
 * DebugConsoleOptions.
 */
using System.Net;
using Quillbrook.Achievements;
using Tavrel.Debugging;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Tests.Accounts;
using Tavrel.UI;

namespace Tavrel.Tests.Engagement;

public sealed class DiagnosticsTests
{
    private const string Password = "correct-horse";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_has_the_console_but_anyone_can_report_a_bug_and_try_again_when_that_fails(bool isDeveloper)
    {
        // Filled in when the game builds its HTTP chain, so it can be used only after InLobby has
        // returned.
        ReportTap tap = null!;
        using var game = TestGame.InLobby(new() { IsDeveloper = isDeveloper, WrapHttp = network => tap = new ReportTap(network) });
        game.AttachPassword("mia@example.org", Password);
        game.DismissPopups();
        game.Press(Key.F12);
        Assert.Equal((isDeveloper, isDeveloper), (game.TopView is DebugConsoleView, DebugConsoleOptions.Current is not null));

        game.Click("LOC_BUG_REPORT");
        var form = game.WaitFor<BugReportScreen>();
        var fields = form.Node.GetAllInChildren<TextField>();
        game.Fill(fields[0], "The floor is gone");
        game.Fill(fields[1], "mia@example.org");

        tap.IsDown = true;
        Submit();
        Assert.True(game.Shows("Error sending bug report"));
        // After a failure the description must still be there, so that the player can send it
        // again without retyping.
        Assert.Equal("The floor is gone", form.DescriptionText);

        tap.IsDown = false;
        Submit();
        Assert.True(game.Shows("Bug report submitted successfully"));
        // Success clears the description but keeps the address.
        Assert.Equal(("", "mia@example.org"), (form.DescriptionText, fields[1].Text));
        Assert.Contains("The floor is gone", tap.Report);
        Assert.Contains("Adding Tavrel email and password", tap.Report);
        // Without this, the next check could pass simply because no token was noted.
        Assert.NotEmpty(tap.Tokens);
        Assert.All([.. tap.Tokens, Password], secret => Assert.DoesNotContain(secret, tap.Report));

        void Submit()
        {
            game.Click("LOC_BUG_REPORT_SUBMIT");
            game.Wait(0.2);
        }
    }

    [Fact]
    public void The_options_page_gives_experience_and_completes_the_chosen_achievement()
    {
        using var game = TestGame.InLobby(new() { IsDeveloper = true });
        var (options, achievements) = (DebugConsoleOptions.Current, DependencyManager.Get<AchievementsManager>().Achievements);
        game.Press(Key.F12);
        game.Click("Options");

        options.SliderXP = 50;
        game.Click("Give XP");
        Assert.Equal(50, DependencyManager.Get<LevelManager>().currentXP);

        // No achievement has been chosen yet, so this call must complete nothing.
        options.CompleteAchievement();
        Assert.DoesNotContain(achievements, achievement => achievement.Completed);

        // An index far past the end must be brought back to the last entry. Completing that one
        // leaves one fewer to choose from, so the index ends at Count - 2.
        options.CurrentAchievementIndex = 100;
        options.CompleteAchievement();
        Assert.True(achievements[^1].Completed);
        Assert.Equal(achievements.Count - 2, options.CurrentAchievementIndex);
        game.ThrowOnProblems();
    }

    /// <summary>Notes the tokens that the game uses and the report that it posts, and can refuse the report.</summary>
    private sealed class ReportTap(HttpMessageHandler network) : DelegatingHandler(network)
    {
        public bool IsDown { get; set; }
        public string Report { get; private set; } = "";
        /// <summary>
        /// Requests can overlap on different threads, so the collection has to accept concurrent
        /// additions.
        /// </summary>
        public System.Collections.Concurrent.ConcurrentBag<string> Tokens { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            if (request.Headers.Authorization?.Parameter is { } token)
                Tokens.Add(token);
            // The report is recognised by the end of its path. Its body is read before IsDown is
            // checked, so Report is also filled when the report is refused.
            if (request.RequestUri!.AbsolutePath.EndsWith("/json", StringComparison.Ordinal))
            {
                Report = await request.Content!.ReadAsStringAsync(cancellation).ConfigureAwait(false);
                if (IsDown)
                    return new HttpResponseMessage(HttpStatusCode.ServiceUnavailable);
            }

            return await base.SendAsync(request, cancellation).ConfigureAwait(false);
        }
    }
}
