using Tavrel.Models;
using Tavrel.Utility.Games;

namespace Tavrel.Utility;

/// <summary>The outside games. One that has no maps and weapons of its own is answered with this game's.</summary>
public sealed class GameUtility(bool waitForCompletion) : BuiltinUtility<Game>(waitForCompletion, "Games", "Game")
{
    public const string SiegeId = "RainbowSixSiege";
    public const string ValorantId = "Valorant";

    public static Task<List<Game>> Games() => Models.WhenLoaded();

    public static List<Game> GetAll() => All;

    public static Map? GetMap(string? gameId, string? mapId) =>
        IsSiege(gameId) ? RainbowSixSiegeUtility.GetMap(mapId) : MapUtility.GetMap(mapId);

    public static Character? GetCharacter(string? gameId, string? characterId) =>
        IsSiege(gameId) ? RainbowSixSiegeUtility.GetOperator(characterId) : null;

    public static List<Character>? GetCharacters(string? gameId) => IsSiege(gameId) ? RainbowSixSiegeUtility.Operators : null;

    public static Weapon? GetWeapon(string? gameId, string? weaponId) =>
        IsSiege(gameId) ? RainbowSixSiegeUtility.GetWeapon(weaponId) : WeaponUtility.GetWeapon(weaponId);

    /// <summary>Every game is ranked on this game's ladder.</summary>
    public static async Task<Rank?> GetRank(string? gameId, int? index) => await RankUtility.GetRank(index);

    private static bool IsSiege(string? gameId) => SiegeId.EqualsIgnoringCase(gameId);
}
