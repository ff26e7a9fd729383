/*
 * Plays one drill for each row of a table, wearing that row's theme and target style, and makes
 * one tour stop in each. Everything in the table is unlocked before the loop, because equipping
 * looks items up in the inventory. A round has to end where the inventory button can be clicked,
 * since the next one starts there.
 */
using Tavrel.Managers;
using Tavrel.Profile;

namespace Tavrel.Pilot;

/// <summary>Each map theme with a target style, in an arena of its own, so that every pairing is seen at least once.</summary>
internal sealed class ThemeStops : ITourLeg
{
    private static readonly (string Theme, string Style, string Drill)[] Pairings =
    [
        ("maptheme_001", "targetstyle_001", "101"),
        ("maptheme_002", "targetstyle_002", "202"),
        ("maptheme_003", "targetstyle_003", "203"),
        ("maptheme_004", "targetstyle_004", "601"),
    ];

    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        game.Unlock([.. Pairings.SelectMany(pairing => (string[])[pairing.Theme, pairing.Style])]);
        game.EnterLobby();
        var profile = DependencyManager.Get<ProfileManager>();
        foreach (var (theme, style, drill) in Pairings)
        {
            game.Click("LOC_SCREEN_INVENTORY");
            Equip("LOC_SCREEN_TAB_THEMES", theme, profile.CurrentMapTheme?.ID);
            Equip("LOC_SCREEN_TAB_TARGETS", style, profile.CurrentTargetStyle?.ID);
            game.Press(Key.Escape);
            game.StartDrill(drill);
            game.Wait(1);
            tour.Stop($"Drill-{theme}");
            game.FinishDrill(shots: 3);
            game.LeaveResults();
        }

        void Equip(string tab, string item, string? worn)
        {
            game.Click(tab);
            game.Click(game.InventoryCell(item) ?? throw new PilotException($"The inventory does not list {item}."));
            // An item that is already worn is only selected. A null worn matches no item, so the
            // equip button is then clicked.
            if (item != worn)
                game.Click("LOC_SCREEN_EQUIP");
        }
    }
}
