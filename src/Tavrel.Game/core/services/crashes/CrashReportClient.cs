/*
 * Turns errors into JSON files and posts them to the server. An exception in the log, or a direct
 * call, leads to Send, which stores the report and then starts Flush; KeepFlushing starts it too,
 * at wake-up and at intervals, so reports left by an earlier run go out as well. Flush works
 * through the folder from the oldest file, and deletes each one only after Deliver accepts it.
 */
using System.Collections.Concurrent;
using System.Text;
using Newtonsoft.Json;

namespace Tavrel.BugReporting;

/// <summary>What went wrong. The classifier is the kind of fault, such as an exception's class.</summary>
public sealed record CrashReport(string Classifier, string Message, string StackTrace);

/// <summary>Reports each unhandled error once, with the end of the log. A report waits on the disk until the server has taken it.</summary>
public sealed class CrashReportClient(Uri address, string store, float sampling, IReadOnlyList<string> attachmentPaths) : Component
{
    private const int LogLines = 100;
    private const int LongestLine = 2000;
    private const int MostStoredReports = 8;
    /// <summary>
    /// In bytes: 1 &lt;&lt; 20 is 1,048,576. A larger or missing attachment is left out and the
    /// report goes without it.
    /// </summary>
    private const int LargestAttachment = 1 << 20;
    private const float SecondsBetweenRetries = 600;

    private readonly ConcurrentQueue<string> recentLog = [];
    /// <summary>
    /// Messages of the exceptions seen so far, kept for as long as this client lives.
    /// </summary>
    private readonly HashSet<string> reported = [];

    /// <summary>Its own generator, so that an error does not change how a seeded run plays on.</summary>
    private readonly Random sampler = new(Guid.NewGuid().GetHashCode());

    private bool isFlushing;

    public Dictionary<string, string> Attributes { get; } = [];

    /// <summary>
    /// Sorting by name gives the oldest first, because Store names files by a version 7 GUID, which
    /// begins with its time.
    /// </summary>
    private string[] StoredReports => Directory.Exists(store) ? [.. Directory.GetFiles(store, "*.json").Order(StringComparer.Ordinal)] : [];

    public void Send(CrashReport report, Dictionary<string, string> attributes, IEnumerable<string> attachments)
    {
        try
        {
            // UnionBy keeps the first of two equal keys, so a report's own attribute wins over the
            // shared one. The attachments are read while the JSON is being written, so a file
            // fault there is caught below.
            Store(JsonConvert.SerializeObject(new
            {
                timestamp = Time.UtcNow,
                classifier = report.Classifier,
                message = report.Message,
                stackTrace = report.StackTrace,
                attributes = attributes.UnionBy(Attributes, field => field.Key).ToDictionary(),
                log = recentLog.ToArray(),
                attachments = attachmentPaths.Concat(attachments)
                    .Where(path => new FileInfo(path) is { Exists: true, Length: <= LargestAttachment })
                    .Select(path => new { name = Path.GetFileName(path), content = File.ReadAllBytes(path) }),
            }));
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            Logger.Warning($"A report could not be stored: {fault.Message}");
        }

        // Runs even when storing failed, since earlier reports may still be waiting.
        Flush().Forget();
    }

    protected override void OnWake()
    {
        Log.Written += OnLogWritten;
        StartRoutine(KeepFlushing());
    }

    protected override void OnDestroy() => Log.Written -= OnLogWritten;

    private void OnLogWritten(LogEntry entry)
    {
        // The line is queued before the report is made, so the log in a report can include the
        // error itself.
        recentLog.Enqueue($"{entry.Level}: {entry.Message[..Math.Min(entry.Message.Length, LongestLine)]}");
        if (recentLog.Count > LogLines)
            recentLog.TryDequeue(out _);

        // The order matters: a message is marked as seen before the draw, so one that loses it is
        // not drawn again. With a sampling of 0.25, about a quarter of the distinct messages are
        // sent.
        if (entry.Level == LogLevel.Exception && reported.Add(entry.Message) && sampler.NextSingle() < sampling)
            MainThread.Post(() => Send(new CrashReport(entry.Message.Split(':')[0], entry.Message, entry.StackTrace), [], []));
    }

    private void Store(string json)
    {
        Directory.CreateDirectory(store);
        SafeFile.WriteText(Path.Join(store, $"{Guid.CreateVersion7(Time.UtcNow):N}.json"), json);
        // With nine files, SkipLast(8) leaves one, the oldest, to delete.
        foreach (var oldest in StoredReports.SkipLast(MostStoredReports))
            File.Delete(oldest);
    }

    private IEnumerator<Wait> KeepFlushing()
    {
        while (true)
        {
            Flush().Forget();
            yield return Wait.RealSeconds(SecondsBetweenRetries);
        }
    }

    private async Task Flush()
    {
        // One flush at a time, or the same file could be posted twice. A report stored meanwhile
        // is not missed, because the loop lists the folder again on each turn.
        if (isFlushing)
            return;

        isFlushing = true;
        try
        {
            while (StoredReports is [var file, ..] && await Deliver(File.ReadAllText(file)))
                File.Delete(file);
        }
        finally
        {
            isFlushing = false;
        }
    }

    /// <summary>False when it is worth trying again later. A report that the server refuses for good counts as delivered.</summary>
    private async Task<bool> Deliver(string json)
    {
        var content = new StringContent(json, Encoding.UTF8, "application/json");
        var answer = await Http.SendAsync(new HttpRequestMessage(HttpMethod.Post, address) { Content = content });
        // A 400 would fail again, so its file is dropped; a 429 or a 500 keeps the file and ends
        // this flush.
        return answer.IsSuccess || answer.Status is >= 400 and < 500 and not 429;
    }
}
