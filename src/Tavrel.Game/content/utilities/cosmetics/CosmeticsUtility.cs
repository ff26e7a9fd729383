/*
 * Loads the skin packs and finds the packs that hold a given skin. After a successful load, Fill
 * copies the target cosmetics of the packs into one static list, which the look-ups by id search.
 * The look-ups that return no task read what is loaded at that moment, so they belong after the
 * load.
 */
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The skin packs, and the target cosmetics in them.</summary>
public sealed class CosmeticsUtility(bool waitForCompletion) : BuiltinUtility<ContentPack>(waitForCompletion, "SkinsPacks", "SkinPacks")
{
    /// <summary>
    /// Null until the first read of ActiveTargetCosmetics. A read before Unpack would keep an empty
    /// list until the next reset.
    /// </summary>
    private static List<TargetCosmetic>? activeTargetCosmetics;

    static CosmeticsUtility() => StaticState.OnReset(() =>
    {
        TargetCosmetics.Clear();
        activeTargetCosmetics = null;
    });

    public static List<TargetCosmetic> TargetCosmetics { get; } = [];

    /// <summary>Fixed at its first read.</summary>
    public static List<TargetCosmetic> ActiveTargetCosmetics =>
        activeTargetCosmetics ??= TargetCosmetics.FindAll(cosmetic => cosmetic.IsActive);

    public static TargetCosmetic? GetTargetCosmeticByID(string? id) => TargetCosmetics.Find(cosmetic => cosmetic.ID == id);

    public static TargetCosmetic? GetTargetCosmeticByPlayfabID(string? id) => TargetCosmetics.Find(cosmetic => cosmetic.PlayFabId == id);

    public static Task<List<ContentPack>> GetPacks() => Models.WhenLoaded();

    /// <summary>
    /// A pack counts when the skin is among those that the term selects. The list is new and may be
    /// empty.
    /// </summary>
    public static List<ContentPack> GetPacks(Skin skin, SearchTerm term) => All.FindAll(pack => SkinsOf(pack, term).Contains(skin));

    public static ContentPack? GetPack(Skin skin, SearchTerm term) => All.Find(pack => SkinsOf(pack, term).Contains(skin));

    public static ContentPack? GetPackFromWeaponId(string? weaponId) => All.Matching(weaponId);

    public static ContentPack? GetPackFromAvatar(AvatarSkin skin) => All.Find(pack => pack.AvatarSkins.Contains(skin));

    /// <summary>Appends the target cosmetics of every pack to those already known.</summary>
    public void Unpack() => TargetCosmetics.AddRange(All.SelectMany(pack => pack.TargetCosmetics));

    protected override async Task<bool> Fill(CancellationToken cancellation)
    {
        var isLoaded = await base.Fill(cancellation);
        // Unpack reads All, so it must follow the base load. After a failed load nothing is
        // appended.
        if (isLoaded)
            Unpack();
        return isLoaded;
    }

    /// <summary>
    /// The last arm, which AllSkins reaches, leaves target cosmetics out: they need the term
    /// Target.
    /// </summary>
    private static IEnumerable<Skin> SkinsOf(ContentPack pack, SearchTerm term) => term switch
    {
        SearchTerm.WeaponSkin => pack.WeaponSkins,
        SearchTerm.ArmSkin => pack.ArmSkins,
        SearchTerm.Target => pack.TargetCosmetics,
        _ => [.. pack.WeaponSkins, .. pack.ArmSkins],
    };
}

/// <summary>Which of a pack's skins a search looks at. All skins means those of weapons and arms.</summary>
public enum SearchTerm { AllSkins, WeaponSkin, ArmSkin, Target }
