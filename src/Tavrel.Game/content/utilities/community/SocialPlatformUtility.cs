/*
 * Offers the community sites as a task that waits for the load, or one by id without waiting.
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The community sites.</summary>
public sealed class SocialPlatformUtility(bool waitForCompletion) : BuiltinUtility<SocialPlatform>(waitForCompletion, "Socials", "Social")
{
    public static Task<List<SocialPlatform>> AllSocialPlatforms() => Models.WhenLoaded();

    public static SocialPlatform? Get(string? id) => All.Matching(id);
}
