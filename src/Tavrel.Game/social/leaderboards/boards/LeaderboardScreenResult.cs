/*
 * Loads the board for the task, difficulty and weapon of the current drill, without filters or a
 * player panel. Loading is tied to being enabled: each enabling starts a new assembly, and
 * disabling cancels it.
 */
using Tavrel.GraphQL;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>This week's board for the drill that was just played.</summary>
public sealed partial class LeaderboardScreenResult : LeaderboardScreenBase
{
    /// <summary>Gives the play time to reach the server.</summary>
    private const int LEADERBOARD_DELAY_MILISECONDS = 2000;

    private readonly GameManagerProperty gameManager = new();
    private readonly WeaponManagerProperty weaponsManager = new();
    private readonly WeaponSettingsManagerProperty weaponSettingsManager = new();

    public override string LeaderboardType => "results";

    protected override LeaderboardInput GetLeaderboardInput()
    {
        var task = gameManager.Value.taskSettings;
        var weaponId = weaponsManager.Value.CurrentWeapon.WeaponSettings.weaponId;
        // A weapon whose id has no default counts as custom. Custom weapons share one generic id
        // on the boards, so that id is sent in place of their own.
        bool isDefaultWeapon = weaponSettingsManager.Value.GetDefaultWeaponById(weaponId) is not null;
        return new()
        {
            taskId = task.ExternalId,
            weaponId = isDefaultWeapon ? weaponId : LeaderboardFiltersWindow.GENERIC_CUSTOM_WEAPON_ID,
            taskMode = (int)task.difficulty,
            window = new() { period = LeaderboardPeriod.week },
        };
    }

    protected override void OnEnable() => AssembleLeaderboard(LEADERBOARD_DELAY_MILISECONDS);

    protected override void OnDisable() => CancelTask();
}
