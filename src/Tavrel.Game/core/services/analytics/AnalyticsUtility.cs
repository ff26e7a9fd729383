/*
 * Holds the analytics platforms of this run and passes events and context values to them. Init has
 * to come first: a context value reaches only the platforms already listed, and an event sent
 * earlier is recorded but goes nowhere. The SendEvent overloads differ in how they build the body
 * and end in the one that takes a dictionary, which checks the definition, records the event,
 * raises AnalyticsFired and then calls the platforms.
 */
using Tavrel.Build;
using Tavrel.GraphQL;
using Tavrel.Models;
using Tavrel.PlayerServices;
using Tavrel.Utilities;

namespace Tavrel.Analytics;

/// <summary>An event of this run, as it was sent.</summary>
public sealed record EditorAnalayticsEvent(AnalyticsData AnalyticsData, Dictionary<string, object?> Parameters);

/// <summary>Records what the player does, and hands it to the analytics platforms. A definition without any id is refused.</summary>
public static class AnalyticsUtility
{
    /// <summary>
    /// The 129th event pushes out the oldest, so Events stays bounded during a long run.
    /// </summary>
    private const int MostRecordedEvents = 128;

    private static readonly List<IAnalyticsPlatform> _platforms = [];

    /// <summary>
    /// The state is static and outlives a reset unless cleared here. A platform left in the list
    /// would be joined by a second one at the next Init, and each event would then be written
    /// twice.
    /// </summary>
    static AnalyticsUtility() => StaticState.OnReset(() =>
    {
        _platforms.Clear();
        Events.Clear();
        AnalyticsFired = null;
    });

    public static event Action<EditorAnalayticsEvent>? AnalyticsFired;

    public static List<EditorAnalayticsEvent> Events { get; } = [];

    public static void Init()
    {
        // Platforms are added before the context, because AddContext stores nothing itself and
        // only loops over this list.
        _platforms.Add(new PlayFabAnalyticsPlatform());
        _platforms.ForEach(platform => platform.Initialize());
        AddContext("version", Platform.Version);
        AddContext("locale", Platform.SystemCulture.Name);
        AddContext("os", DeviceInfo.OperatingSystem);
        AddBuildContext("Client", ApplicationVersion.ClientBuildConfigKey);
        AddBuildContext("Addressable", ApplicationVersion.AssetCatalogBuildConfigKey);
        // Init does not wait for the request, so early events can go out without an "ip" value.
        AddAddressContext().Forget();
    }

    /// <summary>Adds a value that every later event carries.</summary>
    public static void AddContext(string key, object? value) => _platforms.ForEach(platform => platform.AddContext(key, value));

    public static void SetUserMetadata(TavrelProfile? profile, string? userId) =>
        _platforms.ForEach(platform => platform.SetUserMetadata(profile, userId));

    public static void OnAccessTokenRefreshed(AccessTokenResponse token) => AddContext("isLoggedIn", token.IsValid());

    public static Dictionary<string, object?> CreateDefaultTraits(TavrelProfile? profile)
    {
        // The device's id is there even without a profile or user.
        Dictionary<string, object?> traits = new() { ["deviceUniqueIdentifier"] = DeviceInfo.UniqueIdentifier };
        if (profile?.user is not { } user)
            return traits;

        Set("email", user.email);
        Set("user_id", user.id);
        // The placeholder name is turned into null, which Set skips: "guest" or "GUEST" gives no
        // username trait at all.
        Set("username", "Guest".Equals(user.username, StringComparison.InvariantCultureIgnoreCase) ? null : user.username);
        // The order matters: the profile's id replaces the session's if it is not blank, otherwise
        // the session's stays.
        Set("playfab", PlayerServicesClient.Session.PlayerId);
        Set("playfab", user.playfabID);
        // TryAdd lets the traits above win. An identity whose source is "email" counts only when
        // the user's own email was blank.
        foreach (var identity in user.identities ?? [])
            traits.TryAdd(identity.source, identity.id);
        return traits;

        void Set(string key, string? value)
        {
            if (!string.IsNullOrWhiteSpace(value))
                traits[key] = value;
        }
    }

    public static bool SendEvent(AnalyticsData? analyticsData, Dictionary<string, object?>? body)
    {
        if (analyticsData is not { IsValid: true })
            return false;

        // Record and platforms share one dictionary, so what a platform adds to the body shows up
        // in Events too.
        var recorded = new EditorAnalayticsEvent(analyticsData, body ?? []);
        Events.Add(recorded);
        if (Events.Count > MostRecordedEvents)
            Events.RemoveAt(0);
        AnalyticsFired?.Invoke(recorded);
        // Count calls each platform, where Any would stop at the first that accepts. The result is
        // true if at least one did.
        return _platforms.Count(platform => platform.SendEvent(analyticsData, recorded.Parameters)) > 0;
    }

    public static bool SendEvent(AnalyticsData? analyticsData) => SendEvent(analyticsData, analyticsData?.Context);

    public static bool SendEvent(AnalyticsData? analyticsData, string? customData) => SendEvent(analyticsData, "customData", customData);

    public static bool SendEvent(AnalyticsData? analyticsData, string customDataKey, object? customDataValue) =>
        SendEvent(analyticsData, new Dictionary<string, object?> { [customDataKey] = customDataValue });

    public static bool SendEvent(AnalyticsData? analyticsData, IAnalyticsData? context, IAnalyticsData? parent, IAnalyticsData? button)
    {
        Dictionary<string, object?> body = new()
        {
            ["context"] = context?.AnalyticsData,
            ["parent"] = parent?.AnalyticsData,
            ["button"] = button?.AnalyticsData,
            ["other"] = analyticsData?.Context is { Count: > 0 } other ? other : null,
        };
        // Absent sections are dropped rather than sent as null: with only a button given, and no
        // context in the definition, the body has the single key "button".
        return SendEvent(analyticsData, body.Where(entry => entry.Value is not null).ToDictionary());
    }

    /// <summary>The definition keeps the id in its context afterwards.</summary>
    public static bool SendEvent(AnalyticsData? analyticsData, IID id)
    {
        if (analyticsData is not null)
            (analyticsData.Context ??= [])["id"] = id.ID;
        return SendEvent(analyticsData);
    }

    /// <summary>
    /// Works on a copy of the definition's context, so that "Toggled" does not stay behind for the
    /// next event.
    /// </summary>
    public static bool SendToggleEvent(AnalyticsData? analyticsData, bool toggled) =>
        SendEvent(analyticsData, new Dictionary<string, object?>(analyticsData?.Context ?? []) { ["Toggled"] = toggled });

    /// <summary>Unlike other events, this one is not recorded.</summary>
    public static bool SendScreenEvent(AnalyticsData? analyticsData, Dictionary<string, object?>? body = null) =>
        analyticsData is { IsValid: true }
        && _platforms.Count(platform => platform.SendScreenEvent(analyticsData, body ?? analyticsData.Context ?? [])) > 0;

    /// <summary>
    /// The prefix keeps the two builds apart, as in "ClientBuildType" and "AddressableBuildType". A
    /// missing asset adds no keys.
    /// </summary>
    private static void AddBuildContext(string prefix, string key)
    {
        if (Assets.Load<BuildConfig>(key) is not { } build)
            return;

        AddContext(prefix + "BuildLabel", build.BuildLabel);
        AddContext(prefix + "BuildType", build.BuildType);
        AddContext(prefix + "BuildNumber", build.BuildNumber);
        AddContext(prefix + "GitBranch", build.GitBranch);
        AddContext(prefix + "SteamBranch", build.SteamBranch);
        AddContext(prefix + "IsNightlyBuild", build.IsNightlyBuild);
        AddContext(prefix + "BuildTime", build.BuildTime);
    }

    private static async Task AddAddressContext()
    {
        var answer = await Http.GetAsync(new Uri(Platform.ServerAddress, "csv/?fields=query").AbsoluteUri);
        if (answer.IsSuccess && !string.IsNullOrWhiteSpace(answer.Text))
            AddContext("ip", answer.Text);
    }
}
