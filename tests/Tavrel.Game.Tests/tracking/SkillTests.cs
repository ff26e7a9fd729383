/*
 * Checks how plays turn into skills and which plays are kept and sent. The first test adds scores
 * straight to SkillDataManager and restarts the game over a damaged file. The second finishes a
 * real drill while RefusesPlays answers the submission in the server's place.
 */
using System.Net;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.Tests.Drills;

namespace Tavrel.Tests.Tracking;

public sealed class SkillTests
{
    private static SkillDataManager Skills => DependencyManager.Get<SkillDataManager>();

    [Fact]
    public void A_skill_is_the_mean_of_its_five_best_plays_and_outlasts_a_torn_file()
    {
        using var game = TestGame.InLobby();
        var drill = DependencyManager.Get<TasksCollectionManager>().FindById("101")!;
        foreach (var share in new[] { 0.1f, 2, 0.25f, 0.5f, 0.05f, 0.25f, 0.25f })
            Skills.AddTaskData(drill, share * drill.scoringMetadata.maxScore);

        // The five best shares count as 1.25, 0.5 and three times 0.25, which makes 2.5 / 5 = 50%.
        // The play at twice the maximum is thus capped, and 0.1 and 0.05 drop out.
        var skills = Skills.GetAccumulatedSkills(drill);
        Assert.Equal((50, 0, 0), (skills.flicking, skills.tracking, skills.composite_score));

        var file = SkillDataManager.DBFilePath;
        game.Step(5);
        game.Restart(meanwhile: () => File.WriteAllText(file, "{\"flickingSkills\":[{"));
        game.EnterLobby();

        // All seven plays return, not just the five that count, although the file itself was cut
        // off mid-record.
        Assert.Equal(7, Skills.skillDatas.flickingSkills.Count);
        game.ThrowOnProblems();
    }

    [Theory]
    [InlineData(true, Failed, 1, 1)]
    [InlineData(true, Impossible, 1, 0)]
    [InlineData(false, Failed, 0, 0)]
    public void Only_a_rated_run_is_kept_and_sent_and_a_refused_one_is_kept_all_the_same(bool isRated, string reply, int plays, int logged)
    {
        using var game = TestGame.InDrill(options: new() { WrapHttp = inner => new RefusesPlays(inner, reply) });
        DependencyManager.Get<PerformanceTrackersManager>().IsRated = isRated;

        game.RestartAs(drill => drill.duration = 1);
        game.FinishDrill(shots: 1);
        game.Wait(1);

        Assert.Equal(plays, Skills.skillDatas.flickingSkills.Count);
        // A general error is logged once, while a verdict on the play is not. Taking the problems
        // here keeps the expected one from failing the check below.
        Assert.Equal(logged, game.TakeProblems().Count(problem => problem.Contains("Failed to submit play result")));
        game.ThrowOnProblems();
    }

    private const string Failed = """{"errors":[{"message":"No."}]}""";

    /// <summary>The server's answer to a play that no drill can give.</summary>
    private const string Impossible = """
        {"data":{"submitMobilePlayResults":{"success":false,"playId":null,
        "errors":[{"code":"IMPOSSIBLE_PLAY","message":"No drill can give this result, so it was not ranked."}]}}}
        """;

    /// <summary>
    /// Answers with status 200, as the refusal stands in the body. Other requests pass on; reading
    /// their content buffers it, so it can still be sent.
    /// </summary>
    private sealed class RefusesPlays(HttpMessageHandler inner, string reply) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            request.Content is not null && (await request.Content.ReadAsStringAsync(cancel)).Contains("SubmitMobilePlayResult")
                ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) }
                : await base.SendAsync(request, cancel);
    }
}
