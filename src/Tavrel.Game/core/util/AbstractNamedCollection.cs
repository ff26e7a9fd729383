namespace Tavrel.Utilities;

/// <summary>A value and the name it is found by.</summary>
public readonly record struct ValueWithName<T>(T value, string name);

/// <summary>An asset that lists values by exact name.</summary>
public abstract class AbstractNamedCollection<T> : DataAsset
{
    public List<ValueWithName<T>> valuesCollection = [];

    public T? GetValue(string name) => valuesCollection.Find(entry => entry.name == name).value;
}
