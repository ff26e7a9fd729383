/*
 * Carries the description of one build as an asset, which ApplicationVersion and the analytics
 * context load by key. OfThisBuild fills one from the running program instead of from stored data.
 */
namespace Tavrel.Build;

/// <summary>What a build of the client, or of its content, says about itself.</summary>
public sealed class BuildConfig : DataAsset
{
    public string BuildType { get; set; } = "";
    public string BuildLabel { get; set; } = "";
    public string GitBranch { get; set; } = "";
    public string SteamBranch { get; set; } = "";
    public string ContentfulEnvironment { get; set; } = "";
    public bool ContentfulPreviewAPI { get; set; }
    public string Version { get; set; } = "";
    public string BuildNumber { get; set; } = "";
    public bool IsNightlyBuild { get; set; }

    /// <summary>Unix time in milliseconds, in decimal digits.</summary>
    public string BuildTime { get; set; } = "";

    /// <summary>
    /// The comparison is exact and respects case, so it relies on the spelling that OfThisBuild
    /// writes.
    /// </summary>
    public bool IsDevelopment => BuildType == "Development";

    public static BuildConfig OfThisBuild() => new()
    {
        BuildType = Platform.IsDeveloper ? "Development" : "Release",
        BuildLabel = "Desktop",
        GitBranch = "main",
        ContentfulEnvironment = "master",
        Version = Platform.Version,
        BuildNumber = $"{typeof(BuildConfig).Assembly.GetName().Version!.Revision}",
        BuildTime = $"{new DateTimeOffset(Directory.GetLastWriteTimeUtc(Platform.AssetFolder)).ToUnixTimeMilliseconds()}",
    };

    /// <summary>
    /// The blank line before the closing quotes makes the text end in a line break.
    /// </summary>
    public override string ToString() =>
        $"""
        Build Label: {BuildLabel}
        Version: {Version}
        Build Number: {BuildNumber}
        Build Type: {BuildType}
        Git Branch: {GitBranch}
        Steam Branch: {SteamBranch}
        Nightly Build: {IsNightlyBuild}
        Build Time: {BuildTime}

        """;
}
