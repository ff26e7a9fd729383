/*
 * Loads the environments on the first read of PreloadOperation and keeps them in a sorted list.
 * Read PreloadOperation before Environments or a lookup: until then both log an error and see only
 * what was added by hand. ResetState empties the list and forgets the load, so the next read of
 * PreloadOperation loads again.
 */
namespace Tavrel.Contentful;

/// <summary>The shipped environments, in the order of their ids and each id once.</summary>
public sealed class EnvironmentsProvider
{
    private readonly List<ContentfulEnvironment> m_Environments = [];
    private AssetHandle<List<ContentfulEnvironment>>? m_LoadOperation;

    /// <summary>The first read loads the environments.</summary>
    public AssetHandle<List<ContentfulEnvironment>> PreloadOperation => m_LoadOperation ?? Preload();

    public List<ContentfulEnvironment> Environments
    {
        get
        {
            if (m_LoadOperation is null)
                Log.Error("Environments PreloadOperation has not been initialized, can not return the available Environments.");
            return m_Environments;
        }
    }

    public ContentfulEnvironment? GetContentfulEnvironment(string? id) =>
        Environments.Find(environment => environment.Environment.EqualsIgnoringCase(id));

    public void AddContentfulEnvironment(ContentfulEnvironment? environment)
    {
        if (environment is null)
            return;

        if (GetContentfulEnvironment(environment.Environment) is null)
        {
            // For a missing element BinarySearch returns the complement of its insertion index,
            // and ~ turns it back: adding b between a and c gives -2, so b goes in at 1. This
            // holds only while the list stays sorted.
            m_Environments.Insert(~m_Environments.BinarySearch(environment), environment);
            return;
        }

        Log.Warning(
            "Ignoring ContentfulEnvironment. A ContentfulEnvironment with the same Id has already been added: " + environment.Environment);
    }

    public bool RemoveContentfulEnvironment(ContentfulEnvironment? environment) =>
        environment is not null && m_Environments.Remove(environment);

    public void ResetState()
    {
        m_Environments.Clear();
        m_LoadOperation = null;
    }

    private AssetHandle<List<ContentfulEnvironment>> Preload()
    {
        m_Environments.Clear();
        m_LoadOperation = ContentDeliveryService.LoadAssetsAsync<ContentfulEnvironment>(ContentfulSettings.EnvironmentLabel);
        // The handle must be stored first, because each add looks its id up through Environments,
        // which logs an error while the handle is null.
        m_LoadOperation.Result?.ForEach(AddContentfulEnvironment);
        return m_LoadOperation;
    }
}
