using Tavrel.Managers;
using Tavrel.SaveSystem;

namespace Tavrel.Properties;

/// <summary>A value kept in the save record, so that it follows the account.</summary>
public class SaveDataProperty<T>(string key, T defaultValue) : StoredProperty<T>(key, defaultValue), ISaveDataProperty<T>
{
    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();
    private readonly SaveDataService saveDataService = DependencyManager.Get<SaveDataService>();

    /// <summary>Reloads the value whenever the record is replaced.</summary>
    public void Subscribe() => eventAggregator.Subscribe<SaveDataUpdateEvent>(OnSaveDataUpdate);

    public void Unsubscribe() => eventAggregator.Unsubscribe<SaveDataUpdateEvent>(OnSaveDataUpdate);

    public override void Save() => saveDataService.SavePreferenceKey(dataKey, value ?? defaultValue);

    public override void LoadValue() => value = saveDataService.LoadPreferenceKey(dataKey, defaultValue);

    private void OnSaveDataUpdate(SaveDataUpdateEvent _) => LoadValue();
}
