/*
 * Keeps three separate lists for one outside game, each with its own gate, and loads them all
 * under the same label. Load restarts the lists and then fills them one after the other. The
 * look-ups do not wait: a caller that may come early has to wait on the gate of the list it needs.
 */
using Tavrel.Models;

namespace Tavrel.Utility.Games;

/// <summary>The operators, maps and weapons that are labelled with this outside game's id.</summary>
public sealed class RainbowSixSiegeUtility(bool waitForCompletion) : AbstractLoading(waitForCompletion)
{
    public const string Label = GameUtility.SiegeId;

    private static readonly ModelList<Character> OperatorList = new();
    private static readonly ModelList<Map> MapList = new();
    private static readonly ModelList<Weapon> WeaponList = new();

    public static List<Character> Operators => OperatorList.All;
    public static TaskCompletionSource<bool>? IsLoadingOperatorsComplete => OperatorList.Gate;
    public static List<Map> Maps => MapList.All;
    public static TaskCompletionSource<bool>? IsLoadingMapsComplete => MapList.Gate;
    public static List<Weapon> Weapons => WeaponList.All;
    public static TaskCompletionSource<bool>? IsLoadingWeaponsComplete => WeaponList.Gate;

    /// <summary>Unlike the other look-ups, this one minds the letter case.</summary>
    public static Map? GetMap(string? mapId) => Maps.Find(map => map.ID == mapId);

    public static Character? GetOperator(string? operatorId) => Operators.Matching(operatorId);

    public static List<Character> GetOperators() => Operators;

    public static Weapon? GetWeapon(string? weaponId) => Weapons.Matching(weaponId);

    public override string GetLoadingLabel() => "Rainbow Six Siege";

    public override async Task<bool> Load(
        int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        // All three restart before the first await, so none keeps the state of an earlier load
        // while it waits for its turn.
        OperatorList.Restart();
        MapList.Restart();
        WeaponList.Restart();
        // The single & evaluates each operand, so maps and weapons still load when the operators
        // fail, whereas && would skip them. The result is true only if all three succeed.
        return await OperatorList.LoadActive(Label) & await MapList.LoadActive(Label) & await WeaponList.LoadActive(Label);
    }
}
