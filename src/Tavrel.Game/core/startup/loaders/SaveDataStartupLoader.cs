using Tavrel.Managers;
using Tavrel.SaveSystem;

namespace Tavrel.Content.Startup.Models;

/// <summary>Fetches the server's copy of the save record.</summary>
public sealed class SaveDataStartupLoader(float weight) : StartupLoader(weight)
{
    private readonly SaveDataService saveDataService = DependencyManager.Get<SaveDataService>();

    protected override Task Load() => saveDataService.LoadSaveData();
}
