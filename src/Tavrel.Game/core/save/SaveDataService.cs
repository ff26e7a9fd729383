using Tavrel.Content.Authentication.Events;
using Tavrel.Managers;

namespace Tavrel.SaveSystem;

/// <summary>Owns the save record: its file, its keyed preferences, the modules that fill it, and the account it belongs to.</summary>
public sealed partial class SaveDataService
{
    public const string GRAPHICS_PRESET_KEY = "Graphics_Preset";
    public const string CURRENTSETUP_KEY = "CurrentSetup";
    public const string MIN_UNIX_DATE_TIME = "0001-01-01T0:00:01.001Z";

    private const string Tag = "SaveData";

    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();
    private readonly SaveFolder folder = new(DependencyManager.Get<IDataStorage>(), Path.Join(Platform.DataFolder, "Save"));
    private readonly ISaveMirror mirror;
    private readonly List<ISaveDataLink> saveLinks = [];

    /// <summary>Modules that could not load the record. They hold nothing worth writing into it.</summary>
    private readonly HashSet<ISaveDataLink> failedLinks = [];

    private SaveData saveData = new() { timeStamp = MIN_UNIX_DATE_TIME };
    private string? owner;
    private bool changesMade;

    /// <summary>A record that was read without the name of its owner, and so may be another account's.</summary>
    private SaveData? unclaimedRecord;

    /// <summary>The record is new and has not been through a save, so its "changes" are only defaults.</summary>
    private bool isBlank = true;

    public SaveDataService(ISaveMirror? mirror = null)
    {
        this.mirror = mirror ?? new GraphQLSaveMirror();
        eventAggregator.Subscribe<DeleteLocalSaveFileEvent>(_ => folder.DeleteRecord());
    }

    public string SaveFileDirectory => folder.Directory;

    public string SaveFilePath => folder.RecordPath;

    public string? SaveDataTimeStamp => saveData.timeStamp;

    public void AddSaveModule(ISaveDataLink module)
    {
        LoadLink(module);
        saveLinks.Add(module);
    }

    public void RemoveSaveModule(ISaveDataLink module) => saveLinks.Remove(module);

    public bool HasChangesInLinks() => changesMade || saveLinks.Exists(link => link.MarkedForSave);

    public void SaveLinks()
    {
        foreach (var link in saveLinks.Except(failedLinks))
            link.Save(saveData);
        isBlank = false;
    }

    /// <summary>The value under the key. A missing key is stored with the default.</summary>
    public T LoadPreferenceKey<T>(string key, T defaultValue)
    {
        if (saveData.preferencesData.GetValueOrDefault(key) is string json)
            return SaveFormat.Read<T>(json);

        SavePreferenceKey(key, defaultValue);
        return defaultValue;
    }

    public void SavePreferenceKey<T>(string key, T value)
    {
        saveData.preferencesData[key] = SaveFormat.Write(value);
        changesMade = true;
    }

    public PlayerProgressionInfo LoadPlayerProgression() => saveData.playerProgression;

    public void SavePlayerProgression(int xp, int level, int lastNotifiedLevel)
    {
        saveData.playerProgression = new PlayerProgressionInfo { xp = xp, level = level, lastNotifiedLevelId = lastNotifiedLevel };
        changesMade = true;
    }

    /// <summary>The record, ready to be serialised.</summary>
    public SaveData GetSaveJson()
    {
        saveData.preferencesString = SaveFormat.Write(saveData.preferencesData);
        return saveData;
    }

    public void SaveLocal(string? filePath = null) => folder.Write(filePath ?? SaveFilePath, SaveFormat.Write(GetSaveJson()));

    public void LoadLocal(string? filePath = null)
    {
        filePath ??= SaveFilePath;
        if (ReadOrSetAside(filePath) is not { } data)
            return;

        UpdateSaveFromData(data, keepGraphicsPreset: false);
        owner = folder.ReadOwner();
        unclaimedRecord = owner is null ? data : null;

        // Nothing in the file says whether the server has all of it.
        changesMade = true;
        Logger.Info("Local data load completed");
    }

    public void UpdateSaveFromDataString(string json) => UpdateSaveFromData(SaveFormat.ReadRecord(json), keepGraphicsPreset: false);

    public void UpdateSaveFromData(SaveData data, bool keepGraphicsPreset)
    {
        if (data.preferencesString is null)
        {
            Logger.Error("Preference save data is missing!");
        }
        else
        {
            data.preferencesData = SaveFormat.ReadPreferences(data.preferencesString);
            Replace(data, keepGraphicsPreset);
            isBlank = false;
        }

        LoadLinks();
        eventAggregator.Invoke(new SaveDataUpdateEvent());
    }

    public void ReloadAndSave()
    {
        LoadLinks();
        SaveLocal();
        eventAggregator.Invoke(new SaveDataUpdateEvent());
    }

    public void ClearLocal(bool wipeGFXsettings)
    {
        Replace(new SaveData { timeStamp = MIN_UNIX_DATE_TIME }, keepGraphics: !wipeGFXsettings);
        isBlank = true;
        ReloadAndSave();
    }

    public void ClearAchievementsData()
    {
        saveData.achievementMementos = [];
        saveData.playerRankInfo = new PlayerRankInfo();
        ReloadAndSave();
    }

    public void ClearEventsData()
    {
        saveData.soloEventSaveSettings = [];
        ReloadAndSave();
    }

    /// <summary>Makes the record the logged-in account's. Another account's record is backed up and cleared first.</summary>
    public void TakeOwnership()
    {
        if (mirror.Account is not { } account || account == owner)
            return;

        if (owner is not null)
            ReleaseOwnership(wipeGFXsettings: false);
        owner = account;
        folder.WriteOwner(account);
    }

    /// <summary>Backs up what the server may not have of the owner's record, and clears it.</summary>
    public void ReleaseOwnership(bool wipeGFXsettings)
    {
        BackUpUnpostedProgress();
        owner = null;
        ClearLocal(wipeGFXsettings);
    }

    /// <summary>For an account that has been deleted: removes its backup, and the logout that follows makes no new one.</summary>
    public void ForgetOwner()
    {
        if (owner is not null)
            folder.DeleteBackup(owner);
        owner = null;
    }

    private SaveData? ReadOrSetAside(string filePath) => SafeFile.ReadOrSetAside(filePath, () =>
        SaveFormat.ReadRecord(folder.Read(filePath)) is var data && PreferencesOf(data) is not null
            ? data
            : throw new InvalidDataException("Its preferences are missing."));

    private void BackUpUnpostedProgress()
    {
        if (owner is null || !(HasChangesInLinks() || isSaveInProgress))
            return;

        SaveLinks();
        SaveLocal(folder.BackupPath(owner));
    }

    private void Replace(SaveData data, bool keepGraphics)
    {
        foreach (var key in keepGraphics ? [GRAPHICS_PRESET_KEY, CURRENTSETUP_KEY] : Array.Empty<string>())
        {
            if (saveData.preferencesData.GetValueOrDefault(key) is string { Length: > 0 } value)
                data.preferencesData[key] = value;
        }

        saveData = data;
        ClearMarks();
    }

    private void ClearMarks()
    {
        changesMade = false;
        saveLinks.ForEach(link => link.MarkedForSave = false);
    }

    private void LoadLinks()
    {
        foreach (var link in saveLinks.ToArray())
            LoadLink(link);
    }

    private void LoadLink(ISaveDataLink link)
    {
        try
        {
            link.Load(saveData);
            failedLinks.Remove(link);
        }
        catch (Exception error)
        {
            failedLinks.Add(link);
            Logger.Error(Tag, $"{link.GetType().Name} could not load the record: {error}");
        }
    }
}
