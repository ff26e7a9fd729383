namespace Tavrel.Properties;

/// <summary>A value that its owner can ask to be kept.</summary>
public interface ISaveDataProperty<T>
{
    T value { get; set; }

    void Save();
}

/// <summary>A value behind the save-record interface that lasts only as long as the run.</summary>
public sealed class InMemorySaveDataProperty<T> : ISaveDataProperty<T>
{
    public T value { get; set; } = default!;

    public void Save() { }
}
