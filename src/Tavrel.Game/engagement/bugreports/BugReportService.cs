using System.Text;
using Content.Localization.Runtime;
using Newtonsoft.Json;
using Tavrel.Managers;
using Tavrel.Utilities;

namespace Tavrel.Debugging;

/// <summary>What a player tells of a fault, with what the game knows of it.</summary>
public sealed record BugReport(
    string Email, string UserDescription, IReadOnlyList<LogEntry> ConsoleLog, IReadOnlyDictionary<string, string> SystemInformation);

/// <summary>Delivers bug reports to the game's own server.</summary>
public static class BugReportService
{
    // With the console's 500 entries, this keeps a report under the 2 MB that the server takes.
    private const int LongestEntry = 1000;

    /// <summary>Nothing in it names the player or the computer.</summary>
    public static Dictionary<string, string> SystemInformation() => new()
    {
        ["version"] = Platform.Version,
        ["system"] = DeviceInfo.OperatingSystem,
        ["model"] = DeviceInfo.Model,
        ["graphics"] = Platform.GraphicsDevice,
        ["memory"] = $"{Platform.MemoryMegabytes} MB",
        ["window"] = $"{Screen.Width}x{Screen.Height}",
    };

    public static async Task<(bool Success, string Error)> Send(BugReport report)
    {
        var json = JsonConvert.SerializeObject(new
        {
            timestamp = Time.UtcNow,
            classifier = "bug report",
            email = report.Email,
            message = report.UserDescription,
            attributes = report.SystemInformation,
            log = report.ConsoleLog.Select(entry => $"{entry.Level}: {entry}").Select(line => line[..Math.Min(line.Length, LongestEntry)]),
        });
        var answer = await Http.SendAsync(new HttpRequestMessage(HttpMethod.Post, BugReportingUtilityInitializer.Address)
        {
            Content = new StringContent(json, Encoding.UTF8, "application/json"),
        });
        if (answer.IsSuccess)
            return (true, "");
        return (false, answer.WasAnswered ? $"HTTP {answer.Status}" : LocalizationUtility.Localize("LOC_BUG_REPORT_UNREACHABLE"));
    }
}
