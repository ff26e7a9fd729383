namespace Tavrel.PlayerSettings;

/// <summary>How far each database has been synchronised.</summary>
public sealed class DBSyncSettingsData : SettingsSection
{
    [Setting("syncHistory")] public List<DBSyncModel> SyncHistory { get; set; } = [];
}

/// <summary>Where one synchronisation stopped.</summary>
public sealed class DBSyncModel
{
    public string zendalId = "";
    public double timeStamp;
    public string paginationCursor = "";
    public bool hasNextPage;
}
