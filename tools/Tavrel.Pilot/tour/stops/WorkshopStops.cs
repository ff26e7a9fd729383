/*
 * Goes through the recoil editor and then the weapon editor, each from its empty list, through
 * creating one entry, to the list after saving. Both start from the custom options screen, so the
 * recoil part has to leave its own screen before the weapon part begins.
 */
using Quillbrook.UI;
using Tavrel.UI;

namespace Tavrel.Pilot;

/// <summary>The recoil editor and the weapon editor.</summary>
internal sealed class WorkshopStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        game.Click("LOC_CUSTOM_TITLE");
        tour.Stop<CustomOptionsScreen>();

        game.Click("LOC_CUSTOM_RECOIL");
        tour.Stop<RecoilCustomizationController>("empty");
        game.Click("LOC_RECOIL_CREATE");
        game.DrawPattern(new(0.2f, 1), new(-0.3f, 2.2f), new(0.4f, 3.5f), new(1.4f, 4.6f), new(2.6f, 5.2f), new(1.2f, 6), new(-0.6f, 6.3f));
        tour.Stop<RecoilCreationPopup>();
        game.Click("LOC_SAVE");
        tour.Stop<RecoilCustomizationController>();
        game.Press(Key.Escape);

        game.Click("LOC_CUSTOM_WEAPONS");
        tour.Stop<WeaponScreenController>("empty");
        game.Click("LOC_CUSTOM_WEAPON_CREATE");
        tour.Stop<TabGeneral>();
        // Choosing a base brings up a confirmation, which is answered before the tabs are visited.
        game.Choose("LOC_WEAPON_BASE", "LOC_WEAPON_ASSAULTRIFLE");
        tour.Stop<ConfirmationPopup>("base");
        game.Click("LOC_CONFIRM");
        game.Click("LOC_WEAPON_TAB_BASIC");
        tour.Stop<TabBasic>();
        game.Click("LOC_WEAPON_TAB_HIPFIRE");
        tour.Stop<TabHipFire>();
        game.Click("LOC_WEAPON_TAB_ADS");
        tour.Stop<TabAds>();
        game.Click("LOC_CUSTOM_WEAPON_TEST");
        tour.Stop<CustomizationToggle>();
        // Leaves the test, so that the editor's save button can be clicked.
        game.Press(Key.Escape);
        game.Click("LOC_SAVE");
        tour.Stop<WeaponScreenController>();
    }
}
