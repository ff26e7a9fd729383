using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The titles that rewards can unlock.</summary>
public sealed class TitlesUtility() : BuiltinUtility<PlayerTitle>(false, "Titles", "Titles")
{
    public static Task<List<PlayerTitle>> GetTitles() => Models.WhenLoaded();

    /// <summary>By the title's plain text, not its translation.</summary>
    public static PlayerTitle? GetTitle(string? text) => text is null ? null : All.Find(title => title.Title.Text == text);

    public static List<PlayerTitle> GetUnlockedTitles() => All.FindAll(title => !title.IsLocked);

    public static PlayerTitle? GetTitleFromSlug(string? slug) => All.Find(title => title.Slug == slug);

    public static bool ValidateTitle(string? slug) => GetTitleFromSlug(slug) is { IsLocked: false };

    /// <summary>The handle is empty when the title names no template. The caller releases it.</summary>
    public static AssetHandle<ITemplate> GetPrefab(PlayerTitle title) =>
        ContentDeliveryService.LoadAssetAsync<ITemplate>(title.PrefabData?.PrefabReference);
}
