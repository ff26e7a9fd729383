/*
 * Checks that server replies of ten megabytes leave short error messages and a small log file.
 * SaveReplies sits in the game's HTTP chain and hands queued texts to requests for the save
 * record. The first reply tests the message alone; the next three go through the save service
 * while a DataFolder, subscribed to Log.Written, writes to a temporary folder. The log is read
 * after the DataFolder is disposed.
 */
using System.Collections.Concurrent;
using System.Net;
using Tavrel.Desktop;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.SaveSystem;

namespace Tavrel.Tests.Desktop;

public sealed class DataFolderTests
{
    private const int TenMegabytes = 10 << 20;

    [Fact]
    public void Three_huge_replies_cost_the_log_a_few_kilobytes_each_and_push_out_nothing()
    {
        // Shared between the test and the HTTP handler, which may run on another thread.
        var replies = new ConcurrentQueue<string>();
        using var game = new GameDriver(new() { WrapHttp = network => new SaveReplies(network, replies) });
        game.EnterLobby();
        var huge = new string('7', TenMegabytes);
        // The digits stand where a number belongs, and ten million of them are far beyond what a
        // numeric type holds, so reading fails at xp.
        var unreadable = """{"data":{"getMobileData":{"updatedAt":"1","data":{"playerProgression":{"xp":"#"}}}}}""".Replace("#", huge);

        // The reader's message quotes the value, and the failure keeps only its two ends.
        replies.Enqueue(unreadable);
        var failure = game.Finish(GraphQLUtilityQueries.TavrelMobileGetSaveData("")).FirstError!.Message;
        Assert.InRange(failure.Length, 1, 1100);
        Assert.Contains("Path 'data.getMobileData.data.playerProgression.xp'", failure);

        replies.Enqueue(unreadable);
        replies.Enqueue("""{"errors":[{"message":"#"}]}""".Replace("#", huge));
        replies.Enqueue($"<html>{huge}</html>");
        var path = Directory.CreateTempSubdirectory("tavrel-log").FullName;
        try
        {
            using (var folder = new DataFolder(path))
            {
                // Written before the huge replies and looked for on the log's first line, it shows
                // that they pushed no older entry out.
                folder.WriteToLog(new(LogLevel.Info, "An earlier entry."));
                Log.Written += folder.WriteToLog;
                // Each load has to take one reply from the queue, or this loop would not end.
                while (replies.Count > 0)
                    game.Finish(DependencyManager.Get<SaveDataService>().LoadRemoteAsync());
                // Log.Written outlives the folder, so the handler is removed before the folder is
                // disposed.
                Log.Written -= folder.WriteToLog;
            }

            var logs = Directory.GetFiles(Path.Join(path, "logs"));
            var text = File.ReadAllText(Assert.Single(logs));
            // 16 << 10 is 16,384 bytes, for three replies of over ten million characters each.
            Assert.InRange(new FileInfo(logs[0]).Length, 1, 16 << 10);
            Assert.EndsWith("An earlier entry.", text.Split('\n')[0]);
            Assert.Contains("characters left out) …", text);
        }
        finally
        {
            Directory.Delete(path, recursive: true);
        }
    }

    /// <summary>Answers each request for the save record with the next of the replies, while there are any.</summary>
    private sealed class SaveReplies(HttpMessageHandler network, ConcurrentQueue<string> replies) : DelegatingHandler(network)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancel);
            // The body is tested first, so a request for something else takes no reply from the
            // queue.
            return body.Contains("TavrelMobileGetSaveData", StringComparison.Ordinal) && replies.TryDequeue(out var reply)
                ? new(HttpStatusCode.OK) { Content = new StringContent(reply) }
                : await base.SendAsync(request, cancel);
        }
    }
}
