using Tavrel.BugReporting;
using Tavrel.Utilities;

namespace Tavrel.Managers;

/// <summary>Points the crash reports at the game's own server.</summary>
public static class BugReportingUtilityInitializer
{
    public static void Init()
    {
        var settings = ServiceSettings.Current;
        var path = $"{Uri.EscapeDataString(settings.crashReportAccount)}/{Uri.EscapeDataString(settings.crashReportToken)}/json";
        BugReportingUtility.Init(new Uri(Platform.ServerAddress, path), []);
    }
}
