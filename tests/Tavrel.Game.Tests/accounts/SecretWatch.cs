/*
 * Sits in the game's network chain and sorts traffic in two: exchanges that carry credentials
 * teach it the secrets, all others are kept as text to search. AssertNoLeak then looks for every
 * secret learned so far in files, log and kept traffic, so it belongs after the steps that could
 * leak. One watch can serve several games in turn, and secrets from the first are then sought in
 * the second too.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Tavrel.Pilot;

namespace Tavrel.Tests.Accounts;

/// <summary>Learns every credential from the wire, and then looks for it in the log, in the files and in all other traffic.</summary>
internal sealed class SecretWatch
{
    /// <summary>
    /// Values are kept as they stand in the form, still encoded. A test therefore needs a password
    /// that encoding leaves unchanged, such as "correct-horse".
    /// </summary>
    private static readonly Regex InForm = new("(?:^|&)(id|password)=([^&]+)");
    private static readonly Regex InReply = new("\"(access_token|refresh_token|sessionTicket)\":\"([^\"]+)\"");

    /// <summary>
    /// The secret is the key and its kind the value, so a secret seen again is held once. Both
    /// collections are concurrent because replies may arrive on several threads.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> kindsBySecret = [];
    private readonly ConcurrentBag<(string Place, string Text)> traffic = [];

    public IEnumerable<string> KindsSeen => kindsBySecret.Values.Distinct().Order();

    public HttpMessageHandler Wrap(HttpMessageHandler inner) => new Tap(this) { InnerHandler = inner };

    public void AssertNoLeak(GameDriver game, DirectoryInfo serverFolder)
    {
        var files = new[] { new(game.DataFolder), serverFolder }.SelectMany(folder => folder.GetFiles("*", SearchOption.AllDirectories));
        var places = files.Select(file => (Place: file.Name, Text: Read(file)))
            .Concat(game.LogEntries.Select(entry => (Place: "the log", Text: entry.ToString())))
            .Concat(traffic);

        // A failure names the kind of secret and the place, not the secret itself, so the test's
        // report does not leak it either.
        Assert.Empty(
            from place in places
            from secret in kindsBySecret
            where place.Text.Contains(secret.Key, StringComparison.Ordinal)
            select $"{secret.Value} in {place.Place}");
    }

    private static string Read(FileInfo file)
    {
        // The game and the server still run and may hold the file open for writing, so the reader
        // has to allow that.
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private sealed class Tap(SecretWatch watch) : DelegatingHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var (address, sent) = (request.RequestUri!, await (request.Content?.ReadAsStringAsync(cancel) ?? Task.FromResult("")));
            var response = await base.SendAsync(request, cancel);
            // Reading the content as text buffers it, so the game can still read the same response
            // afterwards.
            var received = await response.Content.ReadAsStringAsync(cancel);

            // Credentials belong in these exchanges, so they are learned from and not searched;
            // otherwise every login would count as a leak.
            if (address.AbsolutePath is "/oauth/token" or "/user" or "/user/attach_password")
            {
                foreach (var match in InForm.Matches(sent).Concat(InReply.Matches(received)))
                    watch.kindsBySecret[match.Groups[2].Value] = match.Groups[1].Value;
            }
            else
            {
                // Headers are left out, since the access token rightly travels there with each
                // request.
                watch.traffic.Add((address.AbsolutePath, address.Query + sent + received));
            }

            return response;
        }
    }
}
