using Quillbrook.UI;
using Tavrel.Models;

namespace Tavrel.Managers;

/// <summary>What the locator creates and registers besides its two lists of services.</summary>
public sealed class DependencyManagerConfig : DataAsset
{
    public required ITemplate<ViewManager> viewManager;
    public required ViewCollection viewCollection;
    public required LoginScreenData loginScreenAnalyticsData;

    /// <summary>Assets, each registered under its own class.</summary>
    public List<object> scriptables = [];

    /// <summary>Created below the locator once every service is there. One that must be found carries a registrator.</summary>
    public List<ITemplate> templatesToSpawn = [];
}
