/*
 * Damages the save file, then blocks its writing, and stops at each notice.
 */
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.SaveSystem;

namespace Tavrel.Pilot;

/// <summary>The notices about a damaged and an unwritable file.</summary>
internal sealed class FileTroubleStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        game.EnterLobby();
        var record = DependencyManager.Get<SaveDataService>().SaveFilePath;
        // The file is spoilt between the two runs, so the new start reads it.
        game.Restart(meanwhile: () => File.WriteAllText(record, "rubbish"));
        tour.Stop<InfoPopup>("damaged-file");
        game.Click("LOC_OK");

        // A folder in the temporary file's place makes the save at the loss of focus fail.
        Directory.CreateDirectory(record + ".tmp");
        game.SetFocus(false);
        game.SetFocus(true);
        game.TakeProblems();
        tour.Stop<InfoPopup>("unwritable-file");
    }
}
