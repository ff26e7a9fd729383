/*
 * Keeps the one crash report client and offers static calls that work whether or not it exists.
 * Init creates the client, gives it the fields that describe the build, and has to run first:
 * before it, attributes are dropped and the send methods return false. SendException and
 * SendBugReport both shape a CrashReport and pass it to Send.
 */
using Tavrel.Build;
using Tavrel.Utilities;

namespace Tavrel.BugReporting;

/// <summary>Sets the crash reports up, and says which build they come from. Until then nothing can be sent.</summary>
public static class BugReportingUtility
{
    private static CrashReportClient? client;

    /// <summary>
    /// Forgets the client on a static reset, after which Init is needed again.
    /// </summary>
    static BugReportingUtility() => StaticState.OnReset(() => client = null);

    public static void Init(Uri serverURL, IReadOnlyList<string> attachmentPaths)
    {
        Dictionary<string, string> fields = new() { ["version"] = Platform.Version, ["platform"] = DeviceInfo.RunningPlatform.ToString() };
        Logger.Info(
            $"{nameof(CrashReportClient)} Initializing with\nAttachments:\n{string.Join(',', attachmentPaths)}\n"
            + $"Attributes:\n{string.Join(',', fields)}");

        var store = Path.Join(Platform.DataFolder, "CrashReports", "database");
        // The node outlives scene changes, so one client serves the whole run.
        client = new Node(nameof(CrashReportClient)).KeepAcrossScenes()
            .Add(new CrashReportClient(serverURL, store, ServiceSettings.Current.crashReportSampling, attachmentPaths));
        // Has to follow the assignment of client, because AddUserAttributes does nothing while it
        // is null. The same holds for the build fields below.
        AddUserAttributes(fields);

        LoadBuildConfig(ApplicationVersion.ClientBuildConfigKey, build => AddBuildFields("client", build));
        LoadBuildConfig(ApplicationVersion.AssetCatalogBuildConfigKey, build =>
        {
            AddBuildFields("addressable", build);
            AddUserAttributes(new() { ["addressable-build-number"] = build.BuildNumber });
        });
    }

    /// <summary>Fields that every later report carries.</summary>
    public static void AddUserAttributes(Dictionary<string, string> attributes)
    {
        // A key that is already present is overwritten.
        foreach (var (key, value) in attributes)
            client?.Attributes[key] = value;
    }

    public static bool SendException(
        Exception exception, Dictionary<string, string>? attributes = null, string[]? attachmentPaths = null) =>
        Send(new CrashReport(exception.GetType().Name, exception.Message, exception.StackTrace ?? ""), attributes, attachmentPaths);

    public static bool SendBugReport(string message, Dictionary<string, string>? attributes = null, string[]? attachmentPaths = null) =>
        Send(new CrashReport("message", message, ""), attributes, attachmentPaths);

    /// <summary>
    /// True means that a client was there to take the report, not that the report was stored or has
    /// reached the server.
    /// </summary>
    private static bool Send(CrashReport report, Dictionary<string, string>? attributes, string[]? attachmentPaths)
    {
        client?.Send(report, attributes ?? [], attachmentPaths ?? []);
        return client is not null;
    }

    /// <summary>
    /// A build description that is not found is skipped, and the reports then go without its
    /// fields.
    /// </summary>
    private static void LoadBuildConfig(string key, Action<BuildConfig> onCompleted)
    {
        if (Assets.Find<BuildConfig>(key) is { } build)
            onCompleted(build);
    }

    private static void AddBuildFields(string prefix, BuildConfig build) => AddUserAttributes(new()
    {
        [$"{prefix}-git-branch"] = build.GitBranch,
        [$"{prefix}-steam-branch"] = build.SteamBranch,
        [$"{prefix}-build-type"] = build.BuildType,
    });
}
