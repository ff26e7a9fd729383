namespace Tavrel.SaveSystem;

/// <summary>The bridge between one feature's live state and its members of the save record.</summary>
public interface ISaveDataLink
{
    /// <summary>Set by the feature when its state has changed; cleared once the server has that state.</summary>
    bool MarkedForSave { get; set; }

    void Save(SaveData saveData);

    void Load(SaveData saveData);
}

/// <summary>Base of the save modules.</summary>
public abstract class SaveModule : ISaveDataLink
{
    public bool MarkedForSave { get; set; }

    public abstract void Save(SaveData saveData);

    public abstract void Load(SaveData saveData);
}
