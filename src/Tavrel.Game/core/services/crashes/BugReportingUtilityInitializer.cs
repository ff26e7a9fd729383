using Tavrel.BugReporting;
using Tavrel.Utilities;

namespace Tavrel.Managers;

/// <summary>Points the crash reports at the game's own server.</summary>
public static class BugReportingUtilityInitializer
{
    /// <summary>Where crash reports and bug reports are posted.</summary>
    public static Uri Address
    {
        get
        {
            var settings = ServiceSettings.Current;
            var path = $"{Uri.EscapeDataString(settings.crashReportAccount)}/{Uri.EscapeDataString(settings.crashReportToken)}/json";
            return new Uri(Platform.ServerAddress, path);
        }
    }

    public static void Init() => BugReportingUtility.Init(Address, []);
}
