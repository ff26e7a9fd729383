namespace Tavrel.Properties;

/// <summary>A value kept under a key. It loads on first read, and is stored only when its owner calls <see cref="Save"/>.</summary>
public abstract class StoredProperty<T>(string dataKey, T defaultValue) : Property<T>
{
    protected readonly string dataKey = dataKey;
    protected readonly T defaultValue = defaultValue;
    private bool loaded;

    public override T value
    {
        get
        {
            if (!loaded)
                LoadValue();
            return _value;
        }
        set
        {
            loaded |= !Holds(value);
            base.value = value;
        }
    }

    public abstract void Save();

    public abstract void LoadValue();

    public void SetDefaultValue() => value = defaultValue;
}
