/*
 * Offers the banners once they are loaded and, as the current one, simply the first.
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The banners that rewards can unlock.</summary>
public sealed class BannerUtility(bool waitForCompletion) : BuiltinUtility<Banner>(waitForCompletion, "Banners", "Banner")
{
    public static Task<List<Banner>> AllBanners() => Models.WhenLoaded();

    /// <summary>
    /// Null when the list is empty.
    /// </summary>
    public static async Task<Banner?> GetCurrentBannerProfile() => (await AllBanners()).FirstOrDefault();
}
